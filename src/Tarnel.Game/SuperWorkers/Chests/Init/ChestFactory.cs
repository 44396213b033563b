/*
 * Wires up the opening of chests in two steps. CreateChestCardsDistribution comes first and makes
 * the controller with its model and panel; CreateChestRewardPanelView then attaches the reward
 * screen to that same panel and fills it with cards that listen to the controller.
 */
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Savegame.Records.SuperWorkers;
using Tarnel.Game.SuperWorkers.Cards.Init;
using Tarnel.Game.SuperWorkers.Cards.Views;
using Tarnel.Game.SuperWorkers.Chests.Views;

namespace Tarnel.Game.SuperWorkers.Chests.Init;

/// <summary>Makes what opens chests and shows their cards.</summary>
public sealed class ChestFactory(
    SceneContext scene,
    ChestImporter importer,
    ChestConfig config,
    ChestRewardAnimationConfig animation,
    SuperWorkerCardFactory cards,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public ChestCardsDistributionController CreateChestCardsDistribution(
        ChestCardsDistributionSavegame savegame, SuperWorkerBundleController workers) =>
        Own(new ChestCardsDistributionController(
            Own(new ChestCardsDistributionModel(savegame, importer)), workers, panels.CreatePanel(useDarkFader: true), EventBus));

    public void CreateChestRewardPanelView(ChestCardsDistributionController chests, SuperWorkerBundleController workers)
    {
        var panel = SetupView(ChestRewardPanelView.Template, view =>
            (view.Config, view.Animation, view.Controller) = (config, animation, chests));
        panelHelper.SetupPanel(panel, chests.RewardPanel);
        // The cards are made once, enough for the fullest size, and reused for each chest. If the
        // sizes allowed 3, 5 and 8 workers, eight cards would be made, and a chest of 3 would
        // leave five hidden.
        var slots = new[] { ChestType.Small, ChestType.Medium, ChestType.Large }.Max(importer.GetUniqueAmount);
        for (var slot = 0; slot < slots; slot++)
        {
            cards.CreateCard(panel.LayoutParent, new CardClaimedItemSetupStrategy(slot, chests.ShownChests, workers, animation));
        }
    }
}
