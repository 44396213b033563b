using Tarnel.Engine.Input;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Tests.Journeys;

public sealed class PanelOpeningJourney
{
    /// <summary>
    /// The panels of the buildings and floors, the dialogs, lists and questions stand in the first frame after the tap; a panel that
    /// hands the player a prize or an offer, such as a chest's cards or a limited offer, springs up from a speck. The taps before the
    /// last lead to the panel's opener and wait until the screen has come to rest.
    /// </summary>
    [Theory]
    [InlineData("Workstation1/MultiLevel/Level", "LevelUpPanel", false)]
    [InlineData("Warehouse/MultiLevel/Level", "LevelUpPanel", false)]
    [InlineData("Market/MultiLevel/Level", "LevelUpPanel", false)]
    [InlineData("Warehouse/Imports/RecipeCategoryUnlockUi/Open", "RecipeCategoryParent", false)]
    [InlineData("Workstation1/Recipe", "ChooseRecipe", false)]
    [InlineData("SettingsButton/Open", "SettingsPanel", false)]
    [InlineData("RecipeUpgradeButton/Open", "RecipeUpgradeList", false)]
    [InlineData("AdCampaignButton", "AdCampaign", false)]
    [InlineData("OpenConsumableBoostInventory", "ConsumableBoostInventory", false)]
    [InlineData("Hud/Bottom/Rail/OpenProductionBottleneck", "ProductionBottleneck", false)]
    [InlineData("Hud/Bottom/Rail/SocialButton/Open", "SocialPanel", false)]
    [InlineData("Bubbles/DailyReward/HudBubble/Open", "DailyRewards", false)]
    [InlineData("Workstation1/SuperWorkerSeat/SuperWorker", "SuperWorkerAssignmentPanel", false)]
    [InlineData("Hud/Top/TopBar/IdleCashCalculation", "SalesModifierCalculation", false)]
    [InlineData("OpenSkillTreeButton/Open > SkillPointShopButton/Open", "SkillPointShop", false)]
    [InlineData("OpenSkillTreeButton/Open > OfferBubble/Open", "OfferPopup", true)]
    [InlineData("Bubbles/FreeChest/HudBubble/Open > SmallFreeChest/Buy", "ChestRewardPanel", true)]
    public void A_panel_opens_standing_or_springing_up_as_its_kind_does(string taps, string panel, bool springsUp)
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        var openers = taps.Split(" > ");
        foreach (var opener in openers[..^1])
        {
            game.Tap(opener);
        }

        // The last is pressed by hand: a tap of the driver waits until the screen has come to rest.
        game.Stage.Input.Enqueue(new PointerMove(game.Screen.PointOn(openers[^1])));
        game.Stage.Input.Enqueue(new PointerPress(IsDown: true));
        game.Step();
        game.Stage.Input.Enqueue(new PointerPress(IsDown: false));
        game.Step(2);

        var springing = PanelAppearAnimationView.TargetsWithin(game.Find(panel)).ToList();
        Assert.NotEmpty(springing);
        Assert.All(springing, target => Assert.Equal(springsUp ? PanelAppearAnimationView.InitialScale : 1, target.Scale.X, 3));
    }

    /// <summary>
    /// While a panel springs up, its words and its frame stay inside the window and off the "Tap to continue" under it, at every
    /// frame of the swell.
    /// </summary>
    [Theory]
    [InlineData("OpenSkillTreeButton/Open > OfferBubble/Open", "OfferPopup")]
    [InlineData("Bubbles/FreeChest/HudBubble/Open > SmallFreeChest/Buy", "ChestRewardPanel")]
    public void A_springing_panel_stays_inside_the_window_and_off_its_tap_to_continue(string taps, string panel)
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        var openers = taps.Split(" > ");
        foreach (var opener in openers[..^1])
        {
            game.Tap(opener);
        }

        game.Stage.Input.Enqueue(new PointerMove(game.Screen.PointOn(openers[^1])));
        game.Stage.Input.Enqueue(new PointerPress(IsDown: true));
        game.Step();
        game.Stage.Input.Enqueue(new PointerPress(IsDown: false));
        game.Step(2);
        var root = game.Find(panel);
        var springing = PanelAppearAnimationView.TargetsWithin(root).ToList();
        var window = Viewport.Rect.Expand(0.5f);
        for (var frame = 0; frame < 20; frame++, game.Step())
        {
            var labels = root.SelfAndDescendants().OfType<Label>().Where(label => label.IsActiveInHierarchy).ToList();
            var tap = labels.Where(label => label.Text == LocalizationService.TapToContinue()).Select(label => label.ScreenRect).ToList();
            foreach (var part in springing.SelectMany(target => target.SelfAndDescendants()))
            {
                if ((part is PanelFrame || (part is Label label && label.Text.Length > 0)) && part.IsActiveInHierarchy)
                {
                    Assert.True(window.Contains(part.ScreenRect), $"{part.Name} at {part.ScreenRect} in frame {frame}");
                    Assert.False(tap.Any(rect => rect.Overlaps(part.ScreenRect)), $"{part.Name} on \"Tap to continue\" in frame {frame}");
                }
            }
        }
    }

    /// <summary>
    /// A panel whose rows go while it is open keeps its roof and its cross where they were, under the finger, and the body shrinks
    /// below them; reopened, it is centred again. Bought to the top level with Max, the level-up panel loses its next big upgrade and
    /// its choice of levels.
    /// </summary>
    [Fact]
    public void A_panel_keeps_its_roof_in_place_while_its_rows_change()
    {
        using var game = TestGame.Load("late-game", save => save.Workstations(int.MaxValue, 780).Managers().Cash(9.99e245)
            .FinishTutorials());
        game.Wait(1);
        game.Tap("Workstation1/Level");
        game.Tap("LevelUpPanel/MultiLevelUp/Max");
        game.Wait(0.5);
        var frame = PanelFrame.Within(game.Find("LevelUpPanel")).Single();
        var (roof, cross, height, centre) = (frame.ScreenRect.Max.Y, frame.CrossCentre, frame.ScreenRect.Height, frame.ScreenRect.Center);

        game.Tap("LevelUpPanel/Upgrade");
        game.Wait(0.5);
        Assert.False(game.Shows("LevelUpPanel/MultiLevelUp/Max"));
        Assert.True(frame.ScreenRect.Height < height - 50, $"{frame.ScreenRect.Height:0} px high, {height:0} before");
        Assert.Equal(roof, frame.ScreenRect.Max.Y, 0.5f);
        Assert.Equal(cross.X, frame.CrossCentre.X, 0.5f);
        Assert.Equal(cross.Y, frame.CrossCentre.Y, 0.5f);

        game.Tap("LevelUpPanel/Close");
        game.Wait(0.5);
        game.Tap("Workstation1/Level");
        game.Wait(0.5);
        Assert.Equal(centre.Y, frame.ScreenRect.Center.Y, 0.5f);
    }
}
