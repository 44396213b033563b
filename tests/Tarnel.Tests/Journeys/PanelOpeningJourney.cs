using Tarnel.Engine.Input;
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
}
