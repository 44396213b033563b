/*
 * Brings up notices by playing a saved game with taps, then checks what the screen audit says of
 * the buttons near or beneath them. Each test first asserts that the notice shows and the audit is
 * quiet, then blocks presses with the notice or moves it, and expects a problem that names the
 * button or bar concerned. Problems are recognised by phrases of the audit's own text, so the
 * second half of each test also proves that the phrase searched for is still the one written.
 */
using Tarnel.Tools.Driving;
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
        // Without this check the quiet audit below could come from a screen that has no notice on
        // it.
        Assert.True(game.Shows("FactoryAvailableToBuy"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), IsSwallowed);

        var notice = game.Find("FactoryAvailableToBuy");
        // A filled box that blocks presses turns the notice's own area into a surface that stops
        // them, while the notice stays where it was.
        notice.Children[0].Add(new Box(Palette.Ink).Fill().Blocking());
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => IsSwallowed(problem) && problem.Contains("TopBar"));
    }

    [Fact]
    public void A_notice_over_the_bottom_bar_lets_a_tap_open_the_shop_and_one_that_takes_the_presses_is_marked()
    {
        using var game = new TestGame(new DriveOptions { Save = "automated", BeforeStart = DriveOptions.WithCommunityPage });
        game.Tap("Facebook/Open");
        game.Tap("LikeUsOnFacebookPanel/Open");
        game.Wait(1);
        Assert.True(game.Shows("CurrencyReceived"));
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), CoversAButton);

        var notice = game.Find("CurrencyReceived");
        var shop = game.Find("BottomBar/ShopButton/Open");
        // The overlap has to be real, more than 8 each way, because its centre is tapped further
        // down and must lie on both the notice and the shop button.
        var under = shop.VisibleScreenRect.Intersect(notice.Children[0].VisibleScreenRect);
        Assert.True(under is { Width: > 8, Height: > 8 }, $"the notice lies at {notice.Children[0].VisibleScreenRect}");

        var blocker = new Box(Palette.Ink).Fill().Blocking();
        notice.Children[0].Add(blocker);
        Assert.Contains(ScreenAudit.ProblemsOf(game.Screen), problem => CoversAButton(problem)
            && problem.EndsWith("BottomBar/ShopButton/Open and takes its presses", StringComparison.Ordinal));
        // The blocker has to go before the tap, or it would take the press and the shop would stay
        // closed.
        blocker.Destroy();
        game.Wait(0.1);

        game.Tap(under.Center);
        game.Wait(0.5);
        Assert.True(game.Shows("SuperCashBundleMedium"));
    }

    [Fact]
    public void A_notice_in_the_shop_stands_above_its_tabs_and_one_that_lies_on_them_is_marked()
    {
        using var game = TestGame.Load("automated");
        game.Tap("FreeSuperCash/Open");
        game.Tap("FreeSuperCashCard/Collect");
        game.Wait(0.5);
        Assert.True(game.Shows("CurrencyReceived"));
        var notice = game.Find("CurrencyReceived").Children[0];
        // Screen Y grows upwards, so a lower edge greater than the tabs' upper edge means the
        // notice stands clear above them.
        Assert.True(notice.VisibleScreenRect.Min.Y > game.Find("Shop/Tabs").VisibleScreenRect.Max.Y);
        Assert.DoesNotContain(ScreenAudit.ProblemsOf(game.Screen), problem => problem.Contains("Tabs", StringComparison.Ordinal));

        // On the bottom bar, where it stands over the factory, it hides both tabs.
        notice.Position = new Vector2(0, Ui.BannerFoot);
        // Sorting makes the comparison independent of the order in which the audit finds the two
        // tabs.
        Assert.Equal(
            ["CurrencyReceived covers the button Shop/Tabs/EventTab", "CurrencyReceived covers the button Shop/Tabs/ShopTab"],
            ScreenAudit.ProblemsOf(game.Screen).Where(problem => problem.Contains("Tabs", StringComparison.Ordinal)).Order());
        // The position set by hand lasts only until the game runs on, so the audit above is read
        // before this wait, after which the notice is back above the tabs.
        game.Wait(0.1);
        Assert.True(notice.VisibleScreenRect.Min.Y > game.Find("Shop/Tabs").VisibleScreenRect.Max.Y);
    }
}
