/*
 * Builds what the player sees of a finished workstation. SetupWorkstationViews makes the room's
 * view and stores it on the workstation, and the helpers then bind its nested views to the models.
 * SetupPanels comes after them and adds the level-up panel, the tooltip and the button that opens
 * them. The helpers read workstation.View, so none of them can run before it is assigned.
 */
using Tarnel.Game.Economy.CashStorages.Init;
using Tarnel.Game.Presentation.Clicking.Init;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.ResourceFlows.Init;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Levels.Init;
using Tarnel.Game.Production.LevelUpPanels;
using Tarnel.Game.Production.LevelUpPanels.Init;
using Tarnel.Game.Production.LevelUpPanels.Views;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Managers.Init;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Storages.Init;
using Tarnel.Game.Production.Storages.Views;
using Tarnel.Game.Production.Workstations.Views;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Production.Workstations.Init;

/// <summary>Puts a workstation on its floor and gives it its level-up panel and its tooltip.</summary>
public sealed class WorkStationViewFactory(
    SceneContext scene,
    WorkstationImporter importer,
    IResourceData resources,
    VisualsForAllFactoriesConfig layout,
    CharacterPortraitsConfig portraits,
    FactoryVisualsService visualsService,
    ResourceIconsService icons,
    StorageFactory storages,
    CashStorageFactory cashStorages,
    ManagerFactory managers,
    MultiLevelUpFactory multiLevelUp,
    LevelUpInfoFactory levelUpPanels,
    ResourceFlowAnimationFactory flows,
    VisibleFactory visibles,
    PanelHelperFactory panelHelper,
    ForceTouchFactory forceTouch,
    PanelSystemModel panelSystem) : AbstractFactory(scene)
{
    /// <summary>
    /// Expects a workstation whose line, models and controllers are all set, since the views
    /// subscribe to them during setup.
    /// </summary>
    public void SetupWorkstationViews(Workstation workstation, LevelSavegame maxReachedLevel, WorkstationSurroundings surroundings)
    {
        var floor = surroundings.Floor;
        var visuals = visualsService.GetFactoryVisualsConfig(floor.Factory);
        // Assigned to the workstation in the same statement, because the helpers below take the
        // view from there and not as an argument.
        var view = workstation.View = SetupView(WorkStationView.Template, room =>
        {
            (room.SlotNumber, room.HasManager) = (workstation.Slot, workstation.Line.Manager.ManagerActive);
            // The place depends on the slot alone, while the pictures used below also depend on
            // the factory.
            room.Node.Position = layout.GetWorkstationLocation(workstation.Slot);
        });

        SetupProductionView(workstation, visuals, floor);
        SetupOutputView(workstation, visuals, surroundings);
        storages.SetupInputPiles(view.Piles, workstation.InputStorageController.StorageModel, workstation.ActiveRecipeModel);
        managers.SetupManagerView(view.ManagerView, workstation.Line.Manager, ManagerPost.Workstation, floor);
        SetupPanels(workstation, maxReachedLevel, surroundings);
        // A debugging aid: only with this flag on does the storage of accumulated requests get a
        // view, hung under the production view.
        if (ResourcesRequestController.DebugShowResourceRequestViews)
        {
            var requests = GetView(StorageView.Template);
            requests.SetParent(view.ProductionView.Node);
            storages.SetupStorageView(requests, workstation.AccumulatedResourcesRequestStorageModel);
        }
    }

    private void SetupProductionView(Workstation workstation, FactoryVisualsConfig visuals, FactoryFloor floor)
    {
        // ProductionView subscribes to Model, Line and Scrollable in its Setup, so they have to be
        // filled in here, before that runs.
        var production = SetupView(workstation.View.ProductionView, view =>
        {
            (view.Model, view.Controller, view.Line) = (workstation.ProductionModel, workstation.ProductionController, workstation.Line);
            (view.EventBus, view.Scrollable) = (EventBus, floor.Scrolling);
            // The level-up panel looks up the same sprite for the same slot, so machine and panel
            // picture agree.
            view.Machine = visuals.GetBackgroundSegmentForSlot(workstation.Slot).WorkstationSprite;
            // Input and output each get a controller of their own, because switching between
            // selling and reimporting restarts the output flow while the input flow runs on.
            view.InputFlow = flows.CreateResourceFlowAnimationTriggerController(floor.ResourceFlows);
            view.OutputFlow = flows.CreateResourceFlowAnimationTriggerController(floor.ResourceFlows);
            // These nodes are taken before SetupOutputView has run, so they have to exist from the
            // template on. Goods to be reimported fly to the left one, goods to be sold to the
            // right one.
            var output = workstation.View.ChooseOutputView;
            (view.OutputReimportStorageTransform, view.OutputSellStorageTransform) = (output.OutputLeft, output.OutputRight);
        });
        // InProduction is loaded when a cycle starts and emptied when it delivers, so this view
        // shows the goods of the running cycle.
        storages.SetupStorageView(production.ProductionStorageView, workstation.Line.InProduction.StorageModel);
    }

    private void SetupOutputView(Workstation workstation, FactoryVisualsConfig visuals, WorkstationSurroundings surroundings)
    {
        var output = SetupView(
            workstation.View.ChooseOutputView,
            view =>
            {
                (view.Controller, view.Slots, view.Slot, view.EventBus, view.Scrollable, view.PanelSystem) =
                    (workstation.Line.Output, surroundings.Slots, workstation.Slot, EventBus, surroundings.Floor.Scrolling, panelSystem);
                view.SellIcon = layout.GetSellIcon(surroundings.Floor.Factory);
            });
        // The storage's tier follows from the slot and the factory's visuals, not from the
        // workstation's level.
        output.ReimportStorageView.Tier = visuals.GetStorageTierForSlot(workstation.Slot);
        storages.SetupStorageView(output.ReimportStorageView, workstation.ReimportStorageModel);
        cashStorages.SetupCashStorageView(
            output.SellOutputStorageViewParent, workstation.SellStorageModel, surroundings.Floor.Factory, workstation.Slot);
    }

    private void SetupPanels(Workstation workstation, LevelSavegame maxReachedLevel, WorkstationSurroundings surroundings)
    {
        // One choice is shared by the stats and the level-up subject below, so the gains shown
        // belong to the levels on offer.
        var (floor, choice) = (surroundings.Floor, multiLevelUp.CreateMultiLevelUpModel());
        // One stats model feeds two views, the one in the panel and the one in the tooltip, so
        // their figures cannot drift apart. It starts with the current output, and its controller
        // also gets the recipe model.
        var stats = Own(new WorkstationStatsViewModel(resources, workstation.ActiveRecipeModel.GetOutputResource()));
        Own(new WorkstationStatsViewController(
            stats, workstation.ProductionModel, workstation.ActiveRecipeModel, workstation.LevelModel, choice));

        // The look gets the recipe's output and the worker's skin as streams, not as values, so
        // the panel's picture can follow a change of recipe or a new skin while the workstation
        // stands.
        var subject = new LevelUpSubject(
            workstation.LevelModel,
            workstation.LevelController,
            choice,
            importer,
            maxReachedLevel,
            LevelUpInfoListView.LevelUpInfoType.Workstation,
            portraits.Workstation,
            new WorkstationLook(
                visualsService.GetFactoryVisualsConfig(floor.Factory).GetBackgroundSegmentForSlot(workstation.Slot).WorkstationSprite,
                workstation.ActiveRecipeModel.ActiveRecipe.Select(recipe => recipe.Output),
                workstation.View.ProductionView.Worker.Skeleton,
                workstation.View.ProductionView.Dressed,
                icons));
        var panel = workstation.LevelUpPanel = levelUpPanels.CreateLevelUpPanel(subject, workstation.View.LevelView, floor);
        // The panel shows gains because levels are bought there; the tooltip further down only
        // reports the present figures.
        SetupStatsView(GetView(WorkstationStatsView.Template), showsGains: true).SetParent(panel.View.DisplayListParent);
        // Power and its gain show to a tenth. The gain is no figure a minute: it is the same figure as the power, which labelled so
        // would read sixty times too small.
        var power = new LevelUpInfo(
            "icons/production", LocalizationService.Power, LevelUpInfoType.AmountIncreaseWithDecimal, workstation.ProductionModel)
        {
            Decimals = 1,
        };
        // The figure comes from ProductionModel.GetValueAtLevel, in recipe runs a second: a batch
        // of 6 with a boost of 2 and a level time of 4 seconds gives 6 * 2 / 4 = 3.
        levelUpPanels.AddInfoRow(panel, power, floor.Factory);

        // The tooltip measures this room each time it is enabled, to place its card above or below
        // it, so Floor must be set before it is shown.
        var tooltip = SetupView(ProductionTooltipView.Template, view => view.Floor = workstation.View.Room);
        var tooltipController = visibles.CreateVisibleMcBundle(stackable: true).Controller;
        panelHelper.SetupStandingPanel(tooltip, tooltipController);
        SetupStatsView(tooltip.StatsView, showsGains: false);
        // One button serves both: it gets the controller of the level-up panel and that of the
        // tooltip, the same one that drives the standing panel above.
        forceTouch.SetupForceTouchView(workstation.View.ForceTouchButton, panel.Controller, tooltipController);

        // Shared by both uses, so that they differ in ShowsGains alone.
        WorkstationStatsView SetupStatsView(WorkstationStatsView statsView, bool showsGains) => SetupView(statsView, view =>
        {
            (view.Stats, view.Output, view.Research) = (stats, workstation.ChooseOutputStorageModel, surroundings.Research);
            (view.Icons, view.Factory, view.ShowsGains) = (icons, floor.Factory, showsGains);
        });
    }
}
