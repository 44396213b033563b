using Tarnel.Engine.Input;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Tests.Journeys;

public sealed class PanelOpeningJourney
{
    /// <summary>
    /// The panels of the buildings and floors, and the dialogs of the factory's own buttons, stand in the first frame after the tap;
    /// a panel that brings something, such as the boosts the player owns, springs up from a speck.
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
    [InlineData("OpenConsumableBoostInventory", "ConsumableBoostInventory", true)]
    public void A_panel_opens_standing_or_springing_up_as_its_kind_does(string opener, string panel, bool springsUp)
    {
        using var game = TestGame.Load("late-game");
        game.Wait(1);
        // Pressed by hand: a tap of the driver waits until the screen has come to rest.
        game.Stage.Input.Enqueue(new PointerMove(game.Screen.PointOn(opener)));
        game.Stage.Input.Enqueue(new PointerPress(IsDown: true));
        game.Step();
        game.Stage.Input.Enqueue(new PointerPress(IsDown: false));
        game.Step(2);

        var frames = game.Find(panel).SelfAndDescendants().OfType<PanelFrame>().ToList();
        Assert.NotEmpty(frames);
        Assert.All(frames, frame => Assert.Equal(springsUp ? PanelAppearAnimationView.InitialScale : 1, frame.Scale.X, 3));
    }
}
