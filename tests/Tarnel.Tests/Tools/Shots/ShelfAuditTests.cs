using Tarnel.Game.Presentation.Hud.Views;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class ShelfAuditTests
{
    private static bool CoversTheBar(string problem) => problem.EndsWith("of the bottom bar", StringComparison.Ordinal);

    [Fact]
    public void The_rail_keeps_above_the_prestige_pill_and_one_that_sinks_onto_it_is_marked()
    {
        using var game = TestGame.Load("automated", save => save.Prestiged(1).Workstations(7, level: 10).Cash(1e12));
        game.Wait(1);
        Assert.True(game.Shows("OpenPrestige/Boost"));
        Assert.True(game.Shows("Hud/Bottom/Rail/FastScroll/Down"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), CoversTheBar);

        var rail = game.Find("Hud/Bottom/Rail");
        rail.Position -= new Vector2(0, HudView.ShelfFoot - HudView.BarHeight - 24);
        game.Step();
        Assert.Contains(
            ScreenAudit.ProblemsOf(game.Screen), problem => CoversTheBar(problem) && problem.Contains("OpenPrestige/Open/Boost"));
    }
}
