using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Presentation.Cameras.Views;
using Tarnel.Game.Production.Selling.Views;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class ScrollEndsAuditTests
{
    [Theory]
    [InlineData("automated", 3, false)]
    [InlineData("automated", 13, false)]
    [InlineData("automated", 13, true)]
    [InlineData("mid-game", 0, false)]
    [InlineData("late-game", 0, false)]
    [InlineData("late-game", 8, true)]
    public void At_either_end_of_the_scroll_every_price_shows_whole_or_not_at_all(string save, int floors, bool isEvent)
    {
        using var game = TestGame.Load(save, edit =>
        {
            _ = isEvent ? edit.OpenEventFactory() : edit;
            _ = floors > 0 ? edit.Workstations(floors, level: 30).Buildings(150).Managers() : edit;
        });
        game.Wait(2);
        var top = Camera.Main.Y;
        Assert.Equal(Camera.Main.GetComponent<CameraMovementView>().TopY, top);
        Assert.Empty(ScreenAudit.Ending(game.Screen));
        game.Wheel(-400);
        game.Wait(6);
        Assert.True(Camera.Main.Y < top - 10);
        Assert.Empty(ScreenAudit.Ending(game.Screen));
    }

    /// <summary>
    /// Where the factory opens, the yard's roofs show whole under the top bar, the market's coin with them, and the sales at the top
    /// of their rise, whether the bottom bar stands or not: the shop of a new game brings it with the new workstation for super cash
    /// beside the rail, and the Factories button of a fourth floor. The top of the scroll keeps the roofs as they were.
    /// </summary>
    [Theory]
    [InlineData("new", 3, false)]
    [InlineData("new", 3, true)]
    [InlineData("new", 4, false)]
    [InlineData("new", 4, true)]
    [InlineData("mid-game", 0, true)]
    [InlineData("late-game", 0, true)]
    [InlineData("high", 0, true)]
    public void At_the_top_of_the_scroll_the_roofs_of_the_yard_show_whole(string save, int floors, bool hasShop)
    {
        using var game = TestGame.Load(save, edit =>
        {
            if (floors > 0)
            {
                var tutorials = edit.Workstations(floors, level: 1).FinishFirstSteps().Cash(1e9).Payload.AllTutorialsSavegameData;
                tutorials.WarehouseImportsTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
                if (floors > 3)
                {
                    // Once the Friends panel has been seen, the Factories button joins the bar.
                    tutorials.SocialPanelTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
                }

                if (hasShop)
                {
                    // The second recipe brings the shop, and super cash buys workstations from then on, at a price that the
                    // income of these yard buildings brings within reach.
                    tutorials.UnlockSuperCashFeaturesTutorialSavegameData.TutorialState = TutorialState.AfterTutorial;
                    edit.Buildings(12);
                }
            }
        });
        game.Wait(2);
        while (game.Shows("PanelBackground/Fader"))
        {
            game.Escape();
            game.Wait(1);
        }

        if (game.CanTap("FastScroll/Up"))
        {
            game.Tap("FastScroll/Up");
            game.Wait(3);
        }

        Assert.Equal(floors > 3 || hasShop, game.Shows("Hud/Bottom/BottomBar"));
        // A young factory opens with its next workstation in view, the one for super cash beside the rail once the shop has come;
        // a fifth floor waits behind the first barrier.
        Assert.Equal(floors == 3 && hasShop, game.Shows("Slots/Offer/BuyWithSuperCash"));
        string[] offers = floors != 3 ? [] : hasShop ? ["Slots/Offer/Buy", "Slots/Offer/BuyWithSuperCash"] : ["Slots/Offer/Buy"];
        Assert.All(offers, offer => Assert.True(game.CanTap(offer), offer));
        Assert.Equal(Camera.Main.GetComponent<CameraMovementView>().TopY, Camera.Main.Y);
        Assert.Empty(ScreenAudit.Ending(game.Screen));

        // The market a little higher, as the top of the scroll came in before to bring a price by the foot of the view out whole,
        // and the sales rising higher than the market's coin, as they did.
        var bar = game.Find("Hud/Top/TopBar").ScreenRect.Min.Y;
        var market = game.Find("Market/Building");
        var sales = game.Find("Market").SelfAndDescendants().Single(node => node.FindComponent<SaleView>() is not null);
        var reach = sales.GetComponent<SaleView>().ScreenReach;
        market.ScreenPosition += new Vector2(0, bar + 30 - market.ScreenRect.Max.Y);
        sales.ScreenPosition += new Vector2(0, bar + 5 - reach);
        game.Step();
        var problems = ScreenAudit.Ending(game.Screen).ToList();
        Assert.Contains(problems, problem => problem.StartsWith(
            "at the top of the factory's scroll, Hud/Top/TopBar hides the top of Market/Building by 30 px", StringComparison.Ordinal));
        Assert.Contains(problems, problem => problem.Contains("hides the top of Market/Sale by 5 px", StringComparison.Ordinal));
    }

    [Fact]
    public void A_price_half_under_a_tray_at_the_top_is_marked_and_one_the_bar_and_the_tray_hide_between_them_is_not()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(3, level: 10).Managers());
        game.Wait(2);
        Assert.Empty(ScreenAudit.Ending(game.Screen));

        // The button at the head of the floor under the shelf, moved until its middle lies on the tray's top edge.
        var buy = game.Find("Slots/Offer/Buy");
        var tray = game.Find("Hud/Bottom/Shelf/BubbleTray").VisibleScreenRect;
        void Lift(float pixels) => buy.ScreenPosition += new Vector2(0, pixels);
        Lift(tray.Max.Y - buy.ScreenRect.Center.Y);
        game.Step();
        Assert.Contains(ScreenAudit.Ending(game.Screen), problem =>
            problem.StartsWith("at the top of the factory's scroll, Hud/Bottom/Shelf/BubbleTray", StringComparison.Ordinal)
            && problem.EndsWith("Slots/Offer/Buy"));

        // Down until the tray hides its top and the bottom bar the rest.
        Lift(tray.Min.Y - 40 - buy.ScreenRect.Min.Y);
        Assert.Equal(tray.Min.Y - 40, buy.ScreenRect.Min.Y, 0.5f);
        Assert.Empty(ScreenAudit.Ending(game.Screen));
    }

    [Fact]
    public void A_tray_that_would_show_a_new_workstation_in_part_beside_the_line_at_the_top_closes_over_it_and_opens_as_the_factory_moves()
    {
        // Two bubbles gathered beside the whole rail leave the offer of a young factory's fourth floor, wider than the room beyond
        // them, in part in that room at the top.
        using var game = new TestGame(new DriveOptions
        {
            Save = "automated",
            Edit = save => save.Payload.DailyRewardsSavegameData.Day = 2,
            BeforeStart = DriveOptions.WithCommunityPage,
        });
        game.Tap("FreeSuperCash/Open");
        game.Tap("FreeSuperCashCard/Collect");
        game.Escape();
        game.Tap("DailyReward/Open");
        game.Tap("DailyRewards/Collect");
        game.Tap(540, 960);
        game.Wait(3);
        game.Escape();
        game.Tap("Facebook/Open");
        game.Tap("LikeUsOnFacebookPanel/Open");
        game.Wait(1);
        Assert.Equal(Camera.Main.GetComponent<CameraMovementView>().TopY, Camera.Main.Y);
        Assert.Empty(game.Screen.FindShown("Shelf/RailTray"));
        Assert.Equal(Viewport.Width, game.Find("Shelf/BubbleTray").VisibleScreenRect.Width);
        Assert.Empty(ScreenAudit.Ending(game.Screen));

        game.Wheel(-2);
        game.Wait(1);
        Assert.True(Camera.Main.Y < Camera.Main.GetComponent<CameraMovementView>().TopY - 0.1f);
        Assert.Single(game.Screen.FindShown("Shelf/RailTray"));
        Assert.Empty(game.Screen.FindShown("Shelf/BubbleTray"));
        Assert.Empty(ScreenAudit.Shelving(game.Screen));
    }
}
