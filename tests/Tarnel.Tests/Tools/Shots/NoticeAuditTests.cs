using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class NoticeAuditTests
{
    private static bool IsSwallowed(string problem) => problem.Contains("takes a press meant for", StringComparison.Ordinal);

    [Fact]
    public void A_notice_over_the_top_bar_lets_its_buttons_take_a_press_and_one_that_stops_the_press_is_marked()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(7, level: 10).Cash(1e12));
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.Wait(0.5);
        Assert.True(game.Shows("FactoryAvailableToBuy"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsSwallowed);

        var notice = game.Find("FactoryAvailableToBuy");
        notice.Children[0].Add(new Box(Palette.Ink).Fill().Blocking());
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsSwallowed(problem) && problem.Contains("TopBar"));
    }
}
