/*
 * Checks the goods side of production without any view: storages, the chain of requests from
 * workstations up to the warehouse, sold output, and offline earnings. The tests build the real
 * controllers over empty savegame records and compare plain lists of tuples, so the order of
 * entries is part of what they check. Offline earnings are driven in two steps, first calculating
 * a result and then collecting it, with the sales read back from the event bus.
 */
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.IdleProduction;
using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Selling.Events;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Tests.Game.Production;

public sealed class StorageTests : StageTest
{
    private readonly ResourceImporter _resources = new(GameTables.Shared.Resources);

    [Fact]
    public void A_transfer_takes_the_lowest_resources_first_and_never_more_than_there_is()
    {
        var (source, target) = (NewStorage(), NewStorage());
        source.Load(5, Resource.Steel);
        source.Load(3, Resource.IronOre);

        // Of the 4 asked for, 3 come from the iron ore and 1 from the steel, although the steel
        // was loaded first. That leaves 4 steel, which is what unloading 10 then yields.
        Assert.Equal(4, source.TransferAmountTo(target, 4));
        Assert.Equal([(Resource.IronOre, 3), (Resource.Steel, 1)], Contents(target));
        Assert.Equal(4, source.Unload(10, Resource.Steel));
        Assert.Empty(Contents(source));
    }

    [Fact]
    public void A_saved_storage_comes_back_without_crumbs_and_without_goods_of_other_factories()
    {
        var savegame = new StorageSavegame(new());
        var storage = NewStorage(savegame);
        storage.Load(0.0005, Resource.IronOre);
        storage.Load(0.002, Resource.Steel);
        storage.Load(7, Resource.EF_Resource_01);

        // A second storage over the same savegame sees what the first one wrote. The 0.0005 is
        // dropped as a crumb, 0.002 is kept, and EF_Resource_01 goes because the storage belongs
        // to GeneralFactory.
        Assert.Equal([(Resource.Steel, 0.002)], Contents(NewStorage(savegame)));
    }

    [Fact]
    public void Each_request_holds_the_inputs_of_its_workstation_and_of_all_below()
    {
        var recipes = new RecipeImporter(GameTables.Shared.Recipes, GameTables.Shared.RecipeInputs);
        var requests = new[] { NewStorage(), NewStorage(), NewStorage(), NewStorage() };
        var active = new List<ActiveRecipeModel>();
        // The warehouse heads the chain, and each further controller is given the link above it,
        // so that a request can pass upwards.
        ResourcesRequestController link = new WarehouseResourcesRequestController(requests[0]);
        foreach (var output in new[] { Resource.Steel, Resource.Battery, Resource.Drill })
        {
            active.Add(new ActiveRecipeModel(recipes, new ActiveRecipeSavegame(new() { RecipeOutputResource = output })));
            // The recipe has already been added, so active.Count is 1 for the first workstation
            // and index 0 stays with the warehouse.
            link = new ResourcesRequestController(link, active[^1], requests[active.Count]);
            link.RecalculateAccumulatedResourcesRequested();
        }

        Assert.Contains(Contents(requests[0]), request => request.Resource == Resource.Copper);
        // Nothing recalculates by hand after this, so the change of recipe has to travel up the
        // chain by itself, and the copper must disappear.
        active[1].SetRecipe(Resource.Can);

        for (var slot = 0; slot <= 3; slot++)
        {
            // Slot 3 sums only the last recipe and slot 1 all three. For slot 0 the count is -1,
            // which skips nothing, so the warehouse holds the same sum as slot 1.
            var ore = active.Skip(slot - 1).Sum(recipe => recipe.GetInputAmount(Resource.IronOre));
            Assert.Equal([(Resource.IronOre, ore)], Contents(requests[slot]));
        }
    }

    [Fact]
    public void Sold_output_is_merged_by_product_and_grade_and_leaves_oldest_first()
    {
        var output = new ProductionOutputModel(new ProductionOutputSavegame(new()));
        output.Add(Resource.Can, RecipeUpgradeLevel.Base, 2);
        output.Add(Resource.Can, RecipeUpgradeLevel.Gold, 8);
        output.Add(Resource.Can, RecipeUpgradeLevel.Base, 4);

        // The later 4 cans of Base join the first entry, making 6 ahead of the 8 Gold. Unloading
        // 10 takes those 6 and 4 of the Gold, and 4 Gold remain.
        Assert.Equal(
            [new(Resource.Can, RecipeUpgradeLevel.Base, 6), new(Resource.Can, RecipeUpgradeLevel.Gold, 4)], output.UnloadAmount(10));
        Assert.Equal(4, Assert.Single(output.AsEnumerable()).CashAmount.Value);
    }

    [Fact]
    public void A_full_market_cuts_offline_production_from_the_bottom_up()
    {
        var perSecond = new ProductionOutputModel(new ProductionOutputSavegame(new()));
        var calculation = new IdleProductionCalculationController(perSecond);
        calculation.AddCashAmount(Resource.Steel, RecipeUpgradeLevel.Base, 3);
        calculation.AddCashAmount(Resource.Can, RecipeUpgradeLevel.Base, 4);
        calculation.AddCashAmount(Resource.Drill, RecipeUpgradeLevel.Base, 2);

        // The three products make 9 a second against a capacity of 5: the first keeps its 3, the
        // second gets the remaining 2 of its 4, and the last falls to 0 but stays in the list.
        calculation.AdjustForTransporterCapacity(5);

        Assert.Equal([3, 2, 0], perSecond.AsEnumerable().Select(entry => entry.CashAmount.Value));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2.4)]
    public void Collected_offline_earnings_are_reported_as_the_sales_of_each_product_times_the_video_s_factor(double factor)
    {
        var perSecond = new ProductionOutputModel(new ProductionOutputSavegame(new()));
        perSecond.Add(Resource.Steel, RecipeUpgradeLevel.Base, 3);
        perSecond.Add(Resource.Can, RecipeUpgradeLevel.Gold, 2);
        var offline = new IdleProductionController(perSecond, new IdleProductionModel(new IdleCash(1.5)), EventBus);
        var sold = new List<ResourceSoldEvent>();
        EventBus.Receive<ResourceSoldEvent>().Subscribe(sold.Add);
        var hundredSeconds = new IdleFactorsDto(100, 1, 1, 1, EffectiveAdBoost: 1, 1, 0, 0, 0, 0);

        // 3 and 2 a second make 5, times the cash factor of 1.5, times 100 seconds, gives 750.
        Assert.Equal(750, offline.CalculateIdleResult(hundredSeconds), 6);
        Assert.Equal(750 * factor, offline.CollectBoostedIdleResult(factor), 6);

        // Steel's share is 3 × 1.5 × 100 = 450 and the can's 300, each times the factor. Rounding
        // removes floating-point noise before the exact comparison.
        Assert.Equal(
            [(Resource.Steel, RecipeUpgradeLevel.Base, 450 * factor), (Resource.Can, RecipeUpgradeLevel.Gold, 300 * factor)],
            sold.Select(sale => (sale.Resource, sale.RecipeLevel, Math.Round(sale.CashAmount, 6))));
        // Collecting uses the result up: a second call pays 0 and publishes no further sale.
        Assert.Equal((0, 0), (offline.CollectBoostedIdleResult(factor), offline.GetResultCashAmountSum()));
        Assert.Equal(2, sold.Count);
    }

    private sealed class IdleCash(double factor) : IIdleCashData
    {
        public double GetIdleCashFactor() => factor;
    }

    private static List<(Resource Resource, double Amount)> Contents(StorageController storage) =>
        [.. storage.GetProcessableResourceAmounts().Select(entry => (entry.Resource, entry.Amount.Value))];

    /// <summary>
    /// Without a savegame the model is given null and the storage starts empty.
    /// </summary>
    private StorageController NewStorage(StorageSavegame? savegame = null) =>
        new(new StorageModel(_resources, Factory.GeneralFactory, savegame));
}
