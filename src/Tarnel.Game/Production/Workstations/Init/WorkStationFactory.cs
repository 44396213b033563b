/*
 * Turns one saved record into a running workstation. CreateWorkstation first makes the recipe,
 * cash box, level and manager, joins them with the storages in a ProductionLine, and then puts a
 * production model and controller on top. Requests for inputs are chained from slot to slot up to
 * the warehouse. Views come after the rules, because they read the finished Workstation, and the
 * surroundings furnish it last.
 */
using Tarnel.Game.Economy.CashStorages;
using Tarnel.Game.Economy.CashStorages.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels.Init;
using Tarnel.Game.Production.Managers.Init;
using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Outputs.Init;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Storages.Init;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Init;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Workstations.Init;

/// <summary>Assembles the rules of a workstation from its saved record.</summary>
public sealed class WorkStationFactory(
    SceneContext scene,
    WorkstationImporter importer,
    IResourceData resources,
    StorageFactory storages,
    CashStorageFactory cashStorages,
    ProductionOutputFactory productionOutputs,
    RecipeFactory recipes,
    LevelFactory levels,
    ManagerFactory managers,
    WorkStationViewFactory views) : AbstractFactory(scene)
{
    /// <summary>Builds the workstation of the slot below those that <paramref name="slots"/> has.</summary>
    public Workstation CreateWorkstation(
        WorkstationSavegame savegame,
        WorkstationRecordSavegame record,
        SlotsController slots,
        WorkstationSurroundings surroundings)
    {
        var floor = surroundings.Floor;
        var slot = savegame.Slot.Value;
        // Binds the shared importer to this slot, so that the level code and the production model
        // can ask by level alone.
        var table = new WorkstationImporterAdapter(importer, slot);
        var recipe = recipes.CreateActiveRecipe(savegame.ActiveRecipeSavegame);
        // One cash box serves both the output controller, which fills it, and the workstation,
        // whose view shows it.
        var cashBox = cashStorages.CreateCashStorageModel(savegame.SellOutputCashSavegame);
        var level = levels.CreateLevelMcBundle(table, table, importer, savegame.LevelSavegame, floor.Cash, floor.CashController);
        var manager = managers.CreateSlotsManagerModel(slot, savegame.ManagerOwnershipSavegame, floor.Factory);
        floor.ManagerPool.AddWorkstationManager(manager);

        var line = new ProductionLine(
            slot,
            recipe.Model,
            level.Model,
            manager,
            storages.CreateStorage(floor.Factory, savegame.InputStorageSavegame),
            storages.CreateStorage(floor.Factory, savegame.ProductionStorageSavegame),
            CreateOutput(savegame, floor.Factory, cashBox, recipe.Model));

        // A cycle that was running when the factory was left yields nothing.
        line.InProduction.KillWholeStorage();
        // The controller made below may start a cycle while it is being constructed, if a manager
        // is active and inputs are in stock. That loads InProduction, so the clearing above has to
        // come first, or it would wipe the new cycle's goods.
        var production = Own(new ProductionModel(table));
        // Made without a saved record, unlike the storages of the line, so the requested amounts
        // have to be worked out anew below.
        var requests = storages.CreateStorage(floor.Factory);
        // Requests go to the last workstation in the list, or to the warehouse if the list is
        // empty: with slots 0 and 1 present, the new one asks slot 1. The list must not hold the
        // new workstation yet, or it would ask itself.
        var requestsAbove = slots.Workstations is [.., var above] ? above.Requests : surroundings.WarehouseRequests;
        var workstation = new Workstation
        {
            Savegame = savegame,
            Line = line,
            ActiveRecipeController = recipe.Controller,
            SellStorageModel = cashBox,
            LevelController = level.Controller,
            ProductionModel = production,
            ProductionController = Own(
                new ProductionController(EventBus, production, line, resources, surroundings.Research, floor.WorkFasterFactor)),
            Requests = Own(new ResourcesRequestController(requestsAbove, recipe.Model, requests)),
            AccumulatedResourcesRequestStorageModel = requests.StorageModel,
        };
        // Fills the request storage once by hand, before a view can show it.
        workstation.Requests.RecalculateAccumulatedResourcesRequested();
        views.SetupWorkstationViews(workstation, record.MaxReachedLevelSavegame, surroundings);
        surroundings.Furnish(workstation, slots);
        return workstation;
    }

    /// <summary>
    /// The cash box and recipe are passed in rather than made here, so that the output works on the
    /// same objects as the rest of the line.
    /// </summary>
    private ChooseOutputStorageController CreateOutput(
        WorkstationSavegame savegame,
        Factory factory,
        AbstractCashStorageModel cashBox,
        ActiveRecipeModel recipe) => Own(new ChooseOutputStorageController(
        EventBus,
        Own(new ChooseOutputStorageModel(savegame.ChooseOutputStorageSavegame)),
        cashStorages.CreateCashStorageController(cashBox),
        storages.CreateStorage(factory, savegame.ReimportOutpuStorageSavegame),
        productionOutputs.CreateWorkstationProductionOutputController(savegame),
        recipe));
}
