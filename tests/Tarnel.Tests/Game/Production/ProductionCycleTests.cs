/*
 * Runs one workstation line through its production cycles, from stocked inputs to cash or goods in
 * a box. The constructor wires a battery recipe, its storages, its manager and a research level to
 * a ProductionController. Tests stock inputs in units of whole runs, start a cycle by Process, by
 * Click or through a manager, and let time pass with Play. They then read the cash box, the sold
 * goods or the processing state, which are the same objects the line writes to.
 */
using Tarnel.Game.Economy.CashStorages;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Tests.Game.Production;

public sealed class ProductionCycleTests : StageTest
{
    private readonly ResourceImporter _resources = new(GameTables.Shared.Resources);
    private readonly CashStorageUnsavedModel _cashBox = new();
    private readonly ProductionOutputModel _sold = new(new ProductionOutputSavegame(new()));
    private readonly ProductionModel _model = new(new TenRunsInEightSeconds());
    private readonly ReactiveProperty<double> _workFaster = new(1);
    private readonly RecipeUpgradeModel _research;
    /// <summary>
    /// The controller keeps this very dictionary and looks the output up when a cycle delivers, so
    /// a test can make a delivery fail by emptying it.
    /// </summary>
    private readonly Dictionary<Resource, RecipeUpgradeModel> _researchByOutput = [];
    private readonly ProductionLine _line;
    private readonly ProductionController _controller;

    public ProductionCycleTests()
    {
        var tables = GameTables.Shared;
        var slots = new SlotsImporter(tables.Slots);
        var recipe = new ActiveRecipeModel(
            new RecipeImporter(tables.Recipes, tables.RecipeInputs), new(new() { RecipeOutputResource = Resource.Battery }));
        // The line starts out selling, into the cash box and the sold goods that the tests hold as
        // fields.
        var output = new ChooseOutputStorageController(
            EventBus, new(new(new() { UseSellOutput = true })), new(_cashBox), NewStorage(), new(_sold), recipe);
        var level = new LevelModel(slots, slots, slots, new(new() { Level = 1 }));
        _line =
            new(1, recipe, level, new SlotManagerModel(slots, 1, new(new()), Factory.GeneralFactory), NewStorage(), NewStorage(), output);
        _research = new RecipeUpgradeModel(
            Resource.Copper,
            Resource.Battery,
            new(new() { RecipeUpgradeLevel = RecipeUpgradeLevel.Silver }),
            new RecipeUpgradeImporter(tables.Research, tables.ResearchParams));
        _research.UpdateProductionFactors();
        _researchByOutput[Resource.Battery] = _research;
        _controller = new(
            EventBus,
            _model,
            _line,
            _resources,
            _researchByOutput,
            _workFaster);
    }

    /// <summary>
    /// A full cycle is 10 runs in 8 seconds, and a smaller one takes its share: 2.5 runs need 2
    /// seconds, and 5 runs at four times the speed need 8 * 0.5 / 4 = 1. A tenth of a run would
    /// come to 0.08 seconds but takes 0.4, so very small cycles have a shortest time.
    /// </summary>
    [Theory]
    [InlineData(50, 50, 1, 10, 8)]
    [InlineData(2.5, 20, 1, 2.5, 2)]
    [InlineData(20, 5, 4, 5, 1)]
    [InlineData(0.1, 20, 1, 0.1, 0.4)]
    public void A_cycle_runs_what_the_scarcest_input_allows_and_sells_it_at_its_grade(
        double copperRuns, double oreRuns, double workFaster, double runs, double seconds)
    {
        _workFaster.Value = workFaster;
        Stock(copperRuns, oreRuns);

        _controller.Process();
        // Stopping a tenth of a second short and then going a tenth past pins the moment of
        // delivery from both sides.
        Play(seconds - 0.1);
        Assert.Equal(0, _cashBox.Cash.Value);
        Play(0.2);

        Assert.True(_research.ProductionFactor.Value > 1);
        Assert.Equal(runs * _research.ProductionFactor.Value * _resources.GetSellValue(Resource.Battery), _cashBox.Cash.Value, 1e-6);
        Assert.Equal([new(Resource.Battery, RecipeUpgradeLevel.Silver, _cashBox.Cash.Value)], _sold.UnloadAmount(double.MaxValue));
        // The ore goes down by the runs made and not by all that was stocked: with 20 runs of ore
        // and copper for 2.5, 17.5 remain.
        Assert.Equal(oreRuns - runs, RunsOf(Resource.IronOre), 1e-9);
    }

    [Fact]
    public void Cash_taken_from_the_box_the_moment_it_arrives_takes_the_goods_it_came_from_along()
    {
        var taken = new List<ResourceOutputContainer>();
        // The subscriber runs inside the change of the cash, so the goods must be recorded before
        // the cash is added. In the other order it would find nothing to unload and the list would
        // stay empty.
        _cashBox.Cash.Where(cash => cash > 0).Subscribe(_ => taken.AddRange(_sold.UnloadAmount(double.MaxValue)));
        Stock(50, 50);

        _controller.Process();
        Play(8.1);

        Assert.Equal([new(Resource.Battery, RecipeUpgradeLevel.Silver, _cashBox.Cash.Value)], taken);
    }

    [Fact]
    public void A_tap_needs_a_whole_run_while_a_manager_starts_on_any_share_of_every_input()
    {
        // Copper alone does not start the managed line. Once ore arrives, the half run of copper
        // is enough for it.
        Stock(copperRuns: 0.5, oreRuns: 0);
        _line.Manager.SetManagerPurchased(true);
        Assert.False(_model.IsProcessing.Value);
        Stock(copperRuns: 0, oreRuns: 5);
        Assert.True(_model.IsProcessing.Value);

        _line.Manager.SetManagerPurchased(false);
        // The half run finishes within this second and uses up the copper. The next 0.9 runs
        // therefore fall short of a tap, and 0.2 more make 1.1.
        Play(1);
        Stock(copperRuns: 0.9, oreRuns: 0);
        Assert.False(_model.CanInteract.Value);
        Stock(copperRuns: 0.2, oreRuns: 0);
        Assert.True(_model.CanInteract.Value);
    }

    [Fact]
    public void Exactly_one_run_of_every_input_can_be_tapped_and_the_tap_comes_back_after_the_cycle_while_inputs_remain()
    {
        Stock(copperRuns: 1, oreRuns: 0.5);
        Assert.False(_model.CanInteract.Value);
        Stock(copperRuns: 0, oreRuns: 0.5);
        Assert.True(_model.CanInteract.Value);

        // A cycle takes at most ten runs, so one is left.
        Stock(copperRuns: 10, oreRuns: 10);
        _controller.Click();
        // A running cycle blocks the tap even though a whole run is still in stock.
        Assert.False(_model.CanInteract.Value);
        Play(9);
        Assert.True(_model.CanInteract.Value);
        _controller.Click();
        Play(9);
        Assert.False(_model.CanInteract.Value);
    }

    [Fact]
    public void Hiring_a_manager_starts_the_line_on_the_inputs_already_there()
    {
        Stock(copperRuns: 3, oreRuns: 3);
        Assert.False(_model.IsProcessing.Value);

        _line.Manager.SetManagerPurchased(true);

        Assert.True(_model.IsProcessing.Value);
    }

    [Fact]
    public void The_workstation_tells_when_its_level_up_can_be_bought_a_cycle_ends_and_its_recipe_changes()
    {
        // One list collects all three kinds of event, so the comparison also checks their order
        // and that none is sent twice. Without a manager the single click gives a single finished
        // cycle.
        var told = new List<object>();
        EventBus.Receive<WorkstationLevelupCanBuyChangedEvent>().Subscribe(told.Add);
        EventBus.Receive<WorkstationProductionFinishedEvent>().Subscribe(told.Add);
        EventBus.Receive<ActiveRecipeChangedEvent>().Subscribe(told.Add);

        _line.Level.UpdateLevelupAvailable(true);
        Stock(copperRuns: 1, oreRuns: 1);
        _controller.Click();
        Play(9);
        _line.ActiveRecipe.SetRecipe(Resource.Steel);

        Assert.Equal(
            [
                new WorkstationLevelupCanBuyChangedEvent(true, 1, 1),
                new WorkstationProductionFinishedEvent(),
                new ActiveRecipeChangedEvent(1, Resource.Steel),
            ],
            told);
    }

    [Fact]
    public void Reimported_output_waits_in_its_box_until_the_recipe_changes_which_also_clears_the_inputs()
    {
        Stock(copperRuns: 12, oreRuns: 12);
        _controller.Process();
        // The way out is switched while the cycle runs, and the goods still land in the reimport
        // box, so the choice counts at delivery and not at the start. The box gets exactly 10,
        // without the research factor that raises the cash from a sale.
        _line.Output.ActivateReimportOutputStorage();
        Play(9);
        var box = _line.Output.ReimportOutputStorage.StorageModel;
        Assert.Equal((10, 0), (box.GetAmount(Resource.Battery).Value, _cashBox.Cash.Value));

        _line.ActiveRecipe.SetRecipe(Resource.Steel);

        Assert.Equal((0, 0), (box.GetTotalAmount(), _line.Input.StorageModel.GetTotalAmount()));
    }

    [Fact]
    public void A_cycle_that_fails_to_deliver_is_logged_and_the_manager_starts_the_next_one_all_the_same()
    {
        Logged.Expect("'Battery' was not present");
        // With no research to find, the first delivery throws at 8 seconds. The error is logged,
        // no cash arrives, and the manager has to start another cycle regardless.
        _researchByOutput.Clear();
        _line.Manager.SetManagerPurchased(true);
        Stock(copperRuns: 30, oreRuns: 30);
        Play(8.1);
        Assert.Equal((0, 1), (_cashBox.Cash.Value, Logged.Errors.Count()));

        // The second cycle has already begun when the entry returns, and it still pays in full at
        // 16 seconds. The 30 runs in stock leave enough for one more, which is why the line is
        // still busy at the end.
        _researchByOutput[Resource.Battery] = _research;
        Play(8);
        Assert.Equal(10 * _research.ProductionFactor.Value * _resources.GetSellValue(Resource.Battery), _cashBox.Cash.Value, 1e-6);
        Assert.True(_model.IsProcessing.Value);
    }

    /// <summary>
    /// Turns runs into amounts by what the recipe needs of each input, and adds to what is already
    /// there. Copper is loaded before ore, and a managed line may start on either load.
    /// </summary>
    private void Stock(double copperRuns, double oreRuns)
    {
        _line.Input.Load(copperRuns * _line.ActiveRecipe.GetInputAmount(Resource.Copper), Resource.Copper);
        _line.Input.Load(oreRuns * _line.ActiveRecipe.GetInputAmount(Resource.IronOre), Resource.IronOre);
    }

    private double RunsOf(Resource input) => _line.Input.StorageModel.GetAmount(input).Value / _line.ActiveRecipe.GetInputAmount(input);

    private StorageController NewStorage() => new(new StorageModel(_resources, Factory.GeneralFactory));

    /// <summary>
    /// Ignores the level, so the expected amounts and times hold at any level.
    /// </summary>
    private sealed class TenRunsInEightSeconds : IProductionData
    {
        public double GetOutputBatchSize(int level) => 10;

        public double GetProductionTime(int level) => 8;
    }
}
