/*
 * Rebuilds a closed factory's production chain from its savegame, without opening its scene, so
 * that the map can show a current rate. CreateClosedFactoryIncomeController points the shared
 * tables at the factory, lets Create assemble managers, transporters, research and workstations,
 * and hands the result to a ClosedFactoryIncomeController, which simulates at once and then on a
 * timer. The parts share one disposer, and grades that a simulation changes are copies, so the
 * saved research stays as it was.
 */
using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Buildings;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.IdleProduction;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Markets;
using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Warehouses;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Init;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Skills;
using Tarnel.Game.Skills.Effects.Init;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Assignments;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Startup.Map;

/// <summary>
/// Works out what a closed factory would produce a minute if it were opened now: its own saved floor, with the skills, super workers
/// and trophies as they stand today and the research that has ended since, through the same simulation that the open factory runs.
/// The rate that the factory saved is that of its last minute open.
/// </summary>
public sealed class ClosedFactoryProduction(
    SceneContext scene,
    IEnumerable<IAbstractImporter> importers,
    WorkstationImporter workstations,
    WarehouseImporter warehouses,
    MarketImporter markets,
    RecipeImporter recipes,
    RecipeUpgradeImporter research,
    SlotsImporter slotTable,
    IResourceData resources,
    SkillEffectFactory skillEffects,
    RecipeFactory recipeBook,
    ITimeService time,
    ILogger logger) : AbstractFactory(scene)
{
    /// <summary>
    /// Keeps <paramref name="income"/>, which must not be the factory's saved one, at the factory's rate on opening. What the factory
    /// is built from has an owner of its own, which the scene disposes, so that no owner grows with the number of factories priced.
    /// </summary>
    public ClosedFactoryIncomeController CreateClosedFactoryIncomeController(
        FactorySavegame savegame,
        SlotsModel slots,
        SkillSet skills,
        SuperWorkerBundleController workers,
        TrophySet trophies,
        IdleCashCalculationModel income)
    {
        // The controller keeps this list too, because it has to point the tables at its factory
        // again on each later run.
        var tables = importers.ToList();
        // Made before the build, so that if Create throws halfway, the parts already built have an
        // owner.
        var parts = Own(new Disposer());
        // Covers the whole build, since the models are constructed from tables that several
        // factories share. The controller's first simulation also runs inside it, and points the
        // tables itself.
        using (tables.PointAt(savegame.Factory.Value))
        {
            return new ClosedFactoryIncomeController(Create(savegame, slots, skills, workers, trophies, parts), income, tables, time)
                .AddTo(parts);
        }
    }

    /// <summary>
    /// Needs the tables already pointed at this savegame's factory. Research grades come before the
    /// workstations, which take them, and the simulation comes last because it joins the finished
    /// parts.
    /// </summary>
    private ClosedFactory Create(
        FactorySavegame savegame,
        SlotsModel slots,
        SkillSet skills,
        SuperWorkerBundleController workers,
        TrophySet trophies,
        Disposer parts)
    {
        var factory = savegame.Factory.Value;
        // The income controller reads WorkflowAutomated from this pool: while it is false the rate
        // is 0 and no simulation runs.
        var managers = Keep(new ManagerPoolController());
        var warehouseRequests = Keep(new StorageController(Keep(new StorageModel(resources, factory))));
        var warehouse = Transport(
            savegame.WarehouseSavegame.LevelSavegame,
            warehouses,
            (Trophy.WarehouseCapacity, Trophy.WarehouseLoadingSpeed, Trophy.WarehouseWalkingSpeed),
            skillEffects.CreateWarehouseSkillEffects);
        var market = Transport(
            savegame.MarketSavegame.LevelSavegame,
            markets,
            (Trophy.MarketCapacity, Trophy.MarketLoadingSpeed, Trophy.MarketWalkingSpeed),
            skillEffects.CreateMarketSkillEffects);
        managers.AddWarehouseManager(Keep(new ManagerModel(warehouses, savegame.WarehouseSavegame.ManagerOwnershipSavegame, factory)));
        managers.AddMarketManager(Keep(new ManagerModel(markets, savegame.MarketSavegame.ManagerOwnershipSavegame, factory)));

        // Keyed by output for the workstations, whereas the list below keeps one entry per saved
        // recipe for the controller to update.
        var grades = new Dictionary<Resource, RecipeUpgradeModel>();
        var researched = new List<ClosedResearch>();
        var outputs = recipeBook.OutputsOf(factory);
        foreach (var saved in savegame.AllRecipesSavegame.AllRecipes)
        {
            // A saved recipe missing from the tables stops the pricing with an exception, instead
            // of giving a rate that leaves it out.
            var recipe = recipes.GetRecipeForOutputResource(saved.Output.Value)
                ?? throw new InvalidOperationException($"The saved recipe {saved.Output.Value} has none in the tables");
            // The controller writes the grade on opening into this copy. With a saved grade of 2
            // and an ended research it writes 3 on each run; written into the save, the grade
            // would climb by one at every interval.
            var onOpening = new RecipeUpgradeSavegame(new() { RecipeUpgradeLevel = saved.RecipeUpgradeSavegame.RecipeUpgradeLevel.Value });
            // An output that the factory no longer makes gives CanEnd as false, so its research
            // stays at the saved grade even when its time has run out.
            researched.Add(new ClosedResearch(saved.RecipeUpgradeSavegame, onOpening, outputs.Contains(recipe.Output)));
            var grade = grades[recipe.Output] = Keep(new RecipeUpgradeModel(recipe.RecipeCategory, recipe.Output, onOpening, research));
            skillEffects.CreateRecipeSkillEffectController(skills, grade, parts);
        }

        // One bottleneck controller serves the workstations and the market, and the income
        // controller resets it before each run so that runs do not mix.
        var verdict = Keep(new ProductionBottleneckModel());
        var bottleneck = Keep(new ProductionBottleneckController(verdict, resources, slots.FilledSlots, logger));
        // Head of the chain of requests: the first workstation links to the warehouse, and each
        // later one to the workstation before it. The variable has the base type because it moves
        // on to ordinary nodes.
        ResourcesRequestController above = Keep(new WarehouseResourcesRequestController(warehouseRequests));
        var column = new List<IdleCashWorkstationController>();
        // The order makes the chain right: slots saved as 3, 1, 2 are built as 1, 2, 3, so 2 links
        // to 1 and 3 links to 2.
        foreach (var saved in savegame.SlotsSavegame.GetWorkstationsSavegameData().OrderBy(each => each.Slot.Value))
        {
            var (workstation, requests) = Workstation(saved, above);
            // The model hires the managers below the first slot in its savegame; opening the factory does that.
            var hired = new OwnershipSavegame(new() { IsPurchased = saved.ManagerOwnershipSavegame.IsPurchased.Value });
            managers.AddWorkstationManager(Keep(new SlotManagerModel(slotTable, saved.Slot.Value, hired, factory)));
            column.Add(new IdleCashWorkstationController(workstation, grades, resources, bottleneck));
            above = requests;
        }

        // The output model gets a new savegame of its own, so the simulation does not work on the
        // factory's saved output.
        var simulation = new ProductionSimulation(
            Keep(new IdleCashWarehouseController(warehouse, warehouseRequests.StorageModel)),
            Keep(new IdleCashMarketController(market, bottleneck)),
            Keep(new IdleProductionCalculationController(Keep(new ProductionOutputModel(new ProductionOutputSavegame(new()))))),
            new IdleCashCalculationControllerLogging());
        // The transporters and storages are not listed in the record; the simulation holds them,
        // and the disposer decides how long they live.
        return new ClosedFactory(factory, managers, bottleneck, simulation, column, researched);

        // The timed boosts, which the open factory leaves out of its rate too, are left at 1.
        TransportedPerSecondViewModel Transport(
            LevelSavegame saved,
            BuildingImporter table,
            (Trophy Capacity, Trophy Loading, Trophy Walking) trophy,
            Action<SkillSet, TransporterValues, Disposer?> skillEffect)
        {
            // The same steps serve warehouse and market, which differ only in saved level, table,
            // trophies and skill effect.
            var level = Keep(new LevelModel(table, table, table, saved));
            var values = new TransporterValues(Keep(new MoveModel(table)), Keep(new LoadModel(table)), Keep(new CapacityModel(table)));
            var boosts = new TransporterBoosts(
                trophies[trophy.Capacity].Effect, trophies[trophy.Loading].Effect, trophies[trophy.Walking].Effect, Observable.Return(1.0));
            // Nothing reads this controller afterwards; it is made for its work on the values,
            // which the skill effect and the returned view model then share.
            Keep(new TransporterController(values, level, boosts));
            skillEffect(skills, values, parts);
            return Keep(new TransportedPerSecondViewModel(table, values, slots, level));
        }

        // Returns the part it registers, so constructors can be nested while each part still
        // reaches the disposer.
        T Keep<T>(T part)
            where T : IDisposable => part.AddTo(parts);

        (SimulatedWorkstation, ResourcesRequestController) Workstation(WorkstationSavegame saved, ResourcesRequestController above)
        {
            // Ties the shared workstation table to this slot, so the models below can take it as
            // the table of one building.
            var table = new WorkstationImporterAdapter(workstations, saved.Slot.Value);
            var recipe = Keep(new ActiveRecipeModel(recipes, saved.ActiveRecipeSavegame));
            var production = Keep(new ProductionModel(table));
            skillEffects.CreateWorkstationSkillEffect(skills, production, parts);
            Keep(new SuperWorkerProductionController(
                workers, Keep(new WorkstationSuperWorkerAssignmentModel(saved, factory)), production, recipe));
            var requests = Keep(new StorageController(Keep(new StorageModel(resources, factory))));
            // Joins this workstation's recipe and storage to the node above it; the caller passes
            // the node on as the next slot's link.
            var node = Keep(new ResourcesRequestController(above, recipe, requests));
            // Done before the next slot links to this node, so that the next one starts from
            // requests already worked out.
            node.RecalculateAccumulatedResourcesRequested();
            var workstation = new SimulatedWorkstation(
                saved.Slot.Value,
                Keep(new LevelModel(table, table, workstations, saved.LevelSavegame)),
                recipe,
                Keep(new ChooseOutputStorageModel(saved.ChooseOutputStorageSavegame)),
                production,
                requests.StorageModel);
            return (workstation, node);
        }
    }
}
