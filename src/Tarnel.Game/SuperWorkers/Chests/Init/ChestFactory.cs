using Tarnel.Game.Framework;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Savegame.Records.SuperWorkers;

namespace Tarnel.Game.SuperWorkers.Chests.Init;

/// <summary>Makes what opens chests and shows their cards.</summary>
public sealed class ChestFactory(SceneContext scene, ChestImporter importer, PanelFactory panels) : AbstractFactory(scene)
{
    public ChestCardsDistributionController CreateChestCardsDistribution(ChestCardsDistributionSavegame savegame, SuperWorkerBundleController workers) =>
        Own(new ChestCardsDistributionController(
            Own(new ChestCardsDistributionModel(savegame, importer)), workers, panels.CreatePanel(useDarkFader: true), EventBus));
}
