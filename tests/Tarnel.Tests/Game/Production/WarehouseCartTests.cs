/*
 * Checks how the warehouse cart splits its capacity among the resources a column requests, and
 * when the load arrives. One storage holds the requests and another is the cart; the load
 * controller reads the first and fills the second. The test looks at the cart right after
 * construction, then starts a load and looks again before and after the loading time has passed.
 */
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Transporters;

namespace Tarnel.Tests.Game.Production;

// Iron ore and copper come from the warehouse; steel is made on the floor, so the warehouse has none to give.
public sealed class WarehouseCartTests : StageTest
{
    /// <summary>
    /// The steel row differs from the other two only in its id and in the false of its third
    /// argument.
    /// </summary>
    private readonly ResourceImporter _resources = new(new ResourceEntity(
    [
        new((int)Resource.IronOre, 0, true, 0, 1, true, 0),
        new((int)Resource.Copper, 0, true, 0, 1, true, 0),
        new((int)Resource.Steel, 0, false, 0, 1, true, 0),
    ]));

    /// <summary>
    /// In the first row steel is left out of the shares, so 40 is split 1 to 3 into 10 and 30. Were
    /// the 5 steel counted, iron ore would get only 40 / 9.
    /// </summary>
    [Theory]
    [InlineData(1, 3, 5, 10, 30)]
    [InlineData(2, 0, 0, 40, 0)]
    [InlineData(0, 0, 5, 0, 0)]
    public void The_cart_fills_up_in_proportion_to_what_the_column_asks_of_the_warehouse_and_takes_its_full_time_even_for_nothing(
        double ironOre, double copper, double steel, double loadedIronOre, double loadedCopper)
    {
        var requests = Storage((Resource.IronOre, ironOre), (Resource.Copper, copper), (Resource.Steel, steel));
        var cart = Storage();
        var model = new WarehouseTransporterModel();
        using var loader = new WarehouseTransporterLoadController(
            model, Values(capacity: 40, loading: 50), null!, cart, requests.StorageModel);

        // The cart is filled as soon as the controller is constructed, before a load is started.
        var expected = (loadedIronOre, loadedCopper, 0.0);
        Assert.Equal(expected, Carried(cart));

        // The leftover steel shows that starting a load empties the cart first.
        cart.Load(7, Resource.Steel);
        var done = 0;
        loader.LoadAtStart(() => done++);
        // The time follows from the capacity, 40 / 50 = 0.8 s, even when nothing is loaded, so
        // playing 1 s is enough to finish.
        Assert.Equal(40 / 50.0, model.LoadTime.Value, 1e-9);
        Assert.Equal((0.0, 0.0, 0.0), Carried(cart));
        Play(1);
        // The counter must be exactly 1: the callback runs once, and not before the goods are in
        // the cart.
        Assert.Equal((expected, 1), (Carried(cart), done));
    }

    private static (double, double, double) Carried(StorageController cart) => (
        cart.StorageModel.GetAmount(Resource.IronOre).Value,
        cart.StorageModel.GetAmount(Resource.Copper).Value,
        cart.StorageModel.GetAmount(Resource.Steel).Value);

    private StorageController Storage(params (Resource Resource, double Amount)[] amounts)
    {
        var storage = new StorageController(new StorageModel(_resources, Factory.GeneralFactory));
        // A request of zero is never loaded, so that resource stays untouched in the storage.
        foreach (var (resource, amount) in amounts.Where(each => each.Amount > 0))
        {
            storage.Load(amount, resource);
        }

        return storage;
    }

    private static TransporterValues Values(double capacity, double loading)
    {
        var table = new Building(capacity, loading);
        return new TransporterValues(new MoveModel(table), new LoadModel(table), new CapacityModel(table));
    }

    private sealed class Building(double capacity, double loading) : ITransporterData
    {
        public double GetCapacity(int level) => capacity;

        public double GetMovingSpeed(int level) => 1;

        public double GetLoadingSpeed(int level) => loading;
    }
}
