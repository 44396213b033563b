using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class NoticeAuditTests
{
    private static bool CoversAButton(string problem) => problem.Contains("covers the button", StringComparison.Ordinal);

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

    [Fact]
    public void A_notice_over_the_buttons_of_the_bottom_bar_names_each_of_them_while_it_shows()
    {
        using var game = TestGame.Load("automated");
        game.Tap("Facebook/Open");
        game.Tap("LikeUsOnFacebookPanel/Open");
        game.Wait(1);
        Assert.True(game.Shows("CurrencyReceived"));
        var covered = ScreenAudit.ProblemsOf(game.Screen).Where(CoversAButton).ToList();
        Assert.All(covered, problem => Assert.StartsWith("CurrencyReceived covers the button", problem, StringComparison.Ordinal));
        Assert.Contains(covered, problem => problem.EndsWith("BottomBar/ShopButton/Open", StringComparison.Ordinal));
        Assert.Contains(covered, problem => problem.EndsWith("BottomBar/MapButton/Open", StringComparison.Ordinal));

        game.Wait(4);
        Assert.False(game.Shows("CurrencyReceived"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), CoversAButton);
    }
}
