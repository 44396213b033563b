using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class TypeSizeAuditTests
{
    private static bool IsTooSmall(string problem) => problem.Contains("px high in the smallest window", StringComparison.Ordinal);

    [Fact]
    public void Words_shrunk_below_the_floor_on_the_screen_or_in_the_world_are_marked_and_a_world_zoomed_out_is_not()
    {
        using var game = TestGame.Load("mid-game");
        game.Wait(1);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsTooSmall);

        var caption = game.Find("Hud/Top/TopBar/IdleCashCalculation/Caption");
        caption.Scale = new Vector2(0.5f);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsTooSmall(problem) && problem.Contains("IdleCashCalculation"));
        caption.Scale = Vector2.One;

        var cash = game.Find("Workstation1/ChooseOutputStorage/CashBox/CashStorage/Plate/Cash");
        cash.Scale = new Vector2(0.5f);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsTooSmall(problem) && problem.Contains("Workstation1"));
        cash.Scale = Vector2.One;

        cash.Scene!.Camera.OrthographicSize *= 3;
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsTooSmall);
    }
}
