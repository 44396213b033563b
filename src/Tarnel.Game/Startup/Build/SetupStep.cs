/*
 * Prepares the shared services for the factory about to be built, before other steps create views
 * and models that rely on them. Run first switches localization, icons and importers to the new
 * factory, then resets state that outlives a single build, and finally raises the loading screen
 * and creates the manager pool and scene facade. These services are shared between builds, so
 * whatever is not reset here would carry over from the factory before.
 */
using Tarnel.Game.Economy.OfflineEarnings.Init;
using Tarnel.Game.Framework.Loading.Init;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Framework.SceneManagement.Init;
using Tarnel.Game.Framework.SceneManagement.Transfer;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Managers.Init;
using Tarnel.Game.Shop.Ads.Init;

namespace Tarnel.Game.Startup.Build;

/// <summary>Points the run's services at the factory, clears the scene and raises the loading screen.</summary>
public sealed class SetupStep(
    IEventBus eventBus,
    IEnumerable<IAbstractImporter> importers,
    ISceneTransferService sceneTransfer,
    PanelSystemModel panelSystem,
    FactoryLoadingScreenFactory loadingScreens,
    SceneManagementFactory sceneManagement,
    ResourceIconsService resourceIcons,
    FactoryVisualsService visuals,
    ManagerFactory managers,
    IdleFeatureFactory idle,
    VideoFactory videos) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        LocalizationService.ActiveFactory = context.Factory;
        resourceIcons.Setup(context.Factory);
        // Each importer has to know the factory before anything reads a table through it, or it
        // would still be set to the previous one.
        foreach (var importer in importers)
        {
            importer.SetCurrentFactory(context.Factory);
        }

        // Cleared before the two new bundles are added; in the reverse order they would be dropped
        // as well.
        sceneTransfer.Clear();
        sceneTransfer.Add(new BarrierTrophyOfferSceneTransferBundle());
        sceneTransfer.Add(new OpenShopSceneTransferBundle());
        panelSystem.ResetPanelCount();
        visuals.ClearConfigCache();
        eventBus.Publish(new StartLoadingFactoryEvent());
        loadingScreens.SetupFactoryLoadingScreen();
        // Written at the start of the build. GameSceneInitializer.ResolveFactoryToLoad reads this
        // value to choose the factory for the next load.
        context.Payload.AllFactoriesSavegame.OpenFactorySavegame.LastOpenFactory.Value = context.Factory;
        context.ManagerPool = managers.CreateManagerPoolController();
        context.SceneFacade = sceneManagement.CreateSceneManagementFacade(context.Savegame, context.Factory);

        idle.CreateRewardedVideoLoadingForegroundController();
        videos.SetupVideoScreen();
    }
}
