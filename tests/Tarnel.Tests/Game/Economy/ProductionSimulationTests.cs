/*
 * Runs the income simulation over a column of two workstations and checks the cash per minute, the
 * output per second and the bottleneck it names. Requests are linked from the warehouse downwards,
 * goods pass from slot 1 to slot 2, and the market carts limit what is earned in the end. The
 * workstation and market controllers share one bottleneck controller, which is reset before the
 * run, told of shortages during it and asked for its verdict afterwards. The helpers build models
 * over small tables, so the figures can be worked out by hand.
 */
using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Economy.CashStorages;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.IdleProduction;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Tests.Game.Economy;

// Slot 1 turns one iron ore a run into steel, 30 runs a minute, and passes it down; slot 2 turns two steel a run into cans worth 40,
// 20 runs a minute, and sells them. The warehouse carries 60 goods a minute, and only iron ore comes from it.
public sealed class ProductionSimulationTests : StageTest
{
    private readonly ResourceImporter _resources = new(new ResourceEntity(
    [
        new((int)Resource.IronOre, 0, true, 0, 1, true, 0),
        new((int)Resource.Steel, 0, false, 0, 1, true, 0),
        new((int)Resource.Can, 40, false, 0, 1, true, 40),
    ]));

    /// <summary>
    /// What a run uses up stands in the second table, where a can takes two steel; that is what
    /// ties slot 2 to the output of slot 1.
    /// </summary>
    private readonly RecipeImporter _recipes = new(
        new RecipeEntity(
        [
            new((int)Resource.Steel, (int)Resource.Steel, 1, 0, (int)Resource.IronOre, 1, 1, 1, true),
            new((int)Resource.Can, (int)Resource.Can, 1, 0, (int)Resource.IronOre, 1, 1, 1, true),
        ]),
        new RecipeInputListEntity(
        [
            new(1, (int)Resource.Steel, (int)Resource.IronOre, 1, 1),
            new(2, (int)Resource.Can, (int)Resource.Steel, 2, 1),
        ]));

    private readonly SlotsImporter _slots = new(GameTables.Shared.Slots);
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so the verdict and the output
    /// figures start afresh.
    /// </summary>
    private readonly ProductionBottleneckModel _verdict = new();
    private readonly ProductionOutputModel _perSecond = new(new ProductionOutputSavegame(new()));

    /// <summary>
    /// Slot 1 makes 30 steel a minute where the cans could use 40, so slot 2 manages 15 runs worth
    /// 600. One cart carries 5 cash a second, or 300 a minute, and the market is to blame; three
    /// could carry 900, so the whole 600 gets through and the steel workstation is the limit.
    /// </summary>
    [Theory]
    [InlineData(1, 300, BottleneckType.Market)]
    [InlineData(3, 600, BottleneckType.Workstation)]
    public void The_column_passes_its_goods_down_and_the_market_carries_what_it_can(
        int marketTransporters, double production, BottleneckType bottleneck)
    {
        // Level 2 goes with the two workstations built below, and the trip times worked out for
        // the carts count on two slots.
        var column = new SlotsModel(_slots, _slots, _slots, new SlotsSavegame(new() { LevelSavegameData = { Level = 2 } }));
        var logger = new Logger("Test", [], LogLevel.None);
        var bottlenecks = new ProductionBottleneckController(_verdict, _resources, column.FilledSlots, logger);
        var warehouseRequests = NewStorage();
        var warehouse = new WarehouseResourcesRequestController(warehouseRequests);
        // The order matters: the steel workstation hangs its request node under the warehouse and
        // hands it out, and the can workstation needs that node as the one above it.
        var steel = Workstation(1, Resource.Steel, sells: false, secondsPerRun: 2, warehouse, out var steelRequests);
        var cans = Workstation(2, Resource.Can, sells: true, secondsPerRun: 3, steelRequests, out _);
        var research = new[] { Resource.Steel, Resource.Can }.ToDictionary(output => output, output => new RecipeUpgradeModel(
            Resource.IronOre,
            output,
            new RecipeUpgradeSavegame(new() { RecipeUpgradeLevel = RecipeUpgradeLevel.Base }),
            new RecipeUpgradeImporter(GameTables.Shared.Research, GameTables.Shared.ResearchParams)));

        // A trip is two full loads and the walk down two slots and back: 2 / (1 + 1) goods a second, and 10 / (1 + 1) cash for each cart.
        var simulation = new ProductionSimulation(
            new IdleCashWarehouseController(Transported(2, loading: 4, carts: 1, column), warehouseRequests.StorageModel),
            new IdleCashMarketController(Transported(10, loading: 20, carts: marketTransporters, column), bottlenecks),
            new IdleProductionCalculationController(_perSecond),
            new IdleCashCalculationControllerLogging());

        bottlenecks.Reset();
        // The workstations are handed over from the top down, since the cans can only use steel
        // that slot 1 has already passed on.
        var carried = simulation.Run(
            [
                .. new[] { steel, cans }.Select(each =>
                    new IdleCashWorkstationController(SimulatedWorkstation.Of(each), research, _resources, bottlenecks)),
            ]);
        // The run only gathers shortages; the verdict model is not filled with the result until
        // this call.
        bottlenecks.UpdateBottleneckCalculation();

        Assert.Equal(production, carried, 1e-9);
        Assert.Equal(bottleneck, _verdict.BottleneckType.Value);
        // Steel is passed down and not sold, so it earns 0, while the cans earn the carried cash a
        // second: 5 with one cart and 10 with three. The market limit therefore shows here too,
        // not just in the total.
        Assert.Equal(
            [(Resource.Steel, 0.0), (Resource.Can, production / 60)],
            _perSecond.AsEnumerable().Select(entry => (entry.Resource.Value, Math.Round(entry.CashAmount.Value, 9))));
        if (bottleneck == BottleneckType.Workstation)
        {
            // The cans fall short, but the cause is the workstation that makes too little steel
            // for them.
            Assert.Equal(Resource.Steel, _verdict.BottleneckResource.Value);
        }
    }

    /// <summary>
    /// One Building serves as the table for both the transporter's values and the number of carts.
    /// It ignores the level it is asked for, so level 1 here has no effect on capacity, speed or
    /// cart count.
    /// </summary>
    private static TransportedPerSecondViewModel Transported(double capacity, double loading, int carts, SlotsModel column)
    {
        var table = new Building(capacity, loading, carts);
        var costs = new SlotsImporter(GameTables.Shared.Slots);
        return new TransportedPerSecondViewModel(
            table,
            new TransporterValues(new MoveModel(table), new LoadModel(table), new CapacityModel(table)),
            column,
            new LevelModel(costs, costs, costs, new LevelSavegame(new() { Level = 1 })));
    }

    private Workstation Workstation(
        int slot, Resource output, bool sells, double secondsPerRun, ResourcesRequestController above, out ResourcesRequestController node)
    {
        var recipe = new ActiveRecipeModel(_recipes, new ActiveRecipeSavegame(new() { RecipeOutputResource = output }));
        var choice = new ChooseOutputStorageModel(new ChooseOutputStorageSavegame(new() { UseSellOutput = sells }));
        // These outputs get a cash box and an output model of their own, so the figures in
        // _perSecond come from the simulation alone.
        var outputs = new ChooseOutputStorageController(
            EventBus,
            choice,
            new CashStorageController(new CashStorageUnsavedModel()),
            NewStorage(),
            new ProductionOutputController(new ProductionOutputModel(new ProductionOutputSavegame(new()))),
            recipe);
        // The same storage is given to the node and exposed on the workstation, so what the node
        // works out as requested is what a reader of the workstation sees.
        var requests = NewStorage();
        node = new ResourcesRequestController(above, recipe, requests);
        node.RecalculateAccumulatedResourcesRequested();
        var line = new ProductionLine(
            slot,
            recipe,
            new LevelModel(_slots, _slots, _slots, new LevelSavegame(new() { Level = 1 })),
            new SlotManagerModel(_slots, slot, new OwnershipSavegame(new()), Factory.GeneralFactory),
            NewStorage(),
            NewStorage(),
            outputs);
        var production = new ProductionModel(new OneRunEvery(secondsPerRun));
        // Reads batch size and run time for the level from the data, so it has to come before the
        // workstation is used.
        production.SetValuesForLevel(1);
        // The members set to null are ones this simulation does without; code on its path that
        // begins to use one of them will fail here with a NullReferenceException.
        return new Workstation
        {
            Savegame = null!,
            Line = line,
            ActiveRecipeController = null!,
            SellStorageModel = null!,
            LevelController = null!,
            ProductionModel = production,
            ProductionController = null!,
            Requests = node,
            AccumulatedResourcesRequestStorageModel = requests.StorageModel,
        };
    }

    /// <summary>
    /// Gives a new storage on each call, so that the input, output and request storages of a
    /// workstation do not mix their goods.
    /// </summary>
    private StorageController NewStorage() => new(new StorageModel(_resources, Factory.GeneralFactory));

    /// <summary>
    /// One unit a run, whatever the level: 2 seconds make 30 a minute and 3 seconds make 20.
    /// </summary>
    private sealed class OneRunEvery(double seconds) : IProductionData
    {
        public double GetOutputBatchSize(int level) => 1;

        public double GetProductionTime(int level) => seconds;
    }

    // Walks 4 slots a second, so that the way down two slots and back takes one second.
    private sealed class Building(double capacity, double loading, int carts) : ITransporterData, ITransporterSpawnerData
    {
        public double GetCapacity(int level) => capacity;

        public double GetMovingSpeed(int level) => 4;

        public double GetLoadingSpeed(int level) => loading;

        public int GetNumberOfTransporters(int level) => carts;

        /// <summary>
        /// The simulation needs only the current values; a question about neighbouring levels ends
        /// the test with an exception instead of an invented number.
        /// </summary>
        public int PreviousLevelWhichAddsTransporter(int level) => throw new NotSupportedException();

        public int NextLevelWhichAddsTransporter(int level) => throw new NotSupportedException();

        public int NextTransporterIncrease(int level) => throw new NotSupportedException();
    }
}
