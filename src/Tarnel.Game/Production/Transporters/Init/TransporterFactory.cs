/*
 * Builds the transporters of both buildings and wires each to its models, controllers and views.
 * The public methods hand CreateSpawner two callbacks, one that publishes a level change and one
 * that makes a transporter for a given place, and the spawner controller receives both. Making one
 * runs in a set order: model, trip, cart, load controller, state machine, views, and last the
 * state machine's Setup. The two kinds share CreateTrip and differ in their carts, load
 * controllers and state machines.
 */
using Tarnel.Game.Economy.CashStorages.Init;
using Tarnel.Game.Production.Buildings;
using Tarnel.Game.Production.Markets.Events;
using Tarnel.Game.Production.Outputs.Init;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Storages.Init;
using Tarnel.Game.Production.Warehouses.Events;

namespace Tarnel.Game.Production.Transporters.Init;

/// <summary>Makes the transporters of the warehouse and of the market, as many as their levels call for.</summary>
public sealed class TransporterFactory(
    SceneContext scene,
    StorageFactory storages,
    CashStorageFactory cashStorages,
    ProductionOutputFactory productionOutputs,
    TransporterViewFactory views) : AbstractFactory(scene)
{
    public void CreateWarehouseTransporterSpawner(TransporterCrew crew, TransporterBoosts boosts, StorageModel warehouseRequests) =>
        CreateSpawner(
        crew.Building,
        boosts,
        level => EventBus.Publish(new WarehouseLevelChangedEvent(level, crew.Building.Level.AtMaxLevel())),
        place => CreateWarehouseTransporter(crew, place, warehouseRequests));

    public void CreateMarketTransporterSpawner(TransporterCrew crew, TransporterBoosts boosts, MarketCounter counter) => CreateSpawner(
        crew.Building,
        boosts,
        level => EventBus.Publish(new MarketLevelChangedEvent(level, crew.Building.Level.AtMaxLevel())),
        place => CreateMarketTransporter(crew, place, counter));

    private void CreateSpawner(
        Building building,
        TransporterBoosts boosts,
        Action<int> announceLevel,
        Func<TransporterPlace, TransporterModel> create)
    {
        // These values are the same object that each transporter of the building later gets for
        // its loading and moving, so one controller serves the whole crew.
        Own(new TransporterController(building.Values, building.Level, boosts));
        Own(new TransporterSpawnerController(building.Spawner, building.Level, announceLevel, create));
    }

    private WarehouseTransporterModel CreateWarehouseTransporter(
        TransporterCrew crew,
        TransporterPlace place,
        StorageModel warehouseRequests)
    {
        var model = Own(new WarehouseTransporterModel());
        var trip = CreateTrip(crew, place, model);
        // The cart is made anew for each transporter, while warehouseRequests is one storage
        // handed to all that this spawner creates.
        var cart = storages.CreateStorage(crew.Floor.Factory);
        var loader = Own(new WarehouseTransporterLoadController(model, crew.Building.Values, crew.Slots, cart, warehouseRequests));
        var stateMachine = Own(new WarehouseTransporterStateMachineController(trip, loader));
        // The change signal brings no amount with it, so each one rereads loader.Carried; the
        // second argument supplies the value that holds before the first change.
        var carried = Own(
            new ReadOnlyReactiveProperty<double>(cart.StorageModel.OnAmountChanged.Select(_ => loader.Carried), loader.Carried));

        views.SetupWarehouseTransporterViews(
            new Transporter(place, model, trip.StateModel, stateMachine, crew.Building.Values, carried), crew);
        // Comes last, when the views already hold the model, the trip's state and this state
        // machine.
        stateMachine.Setup();
        return model;
    }

    private TransporterModel CreateMarketTransporter(TransporterCrew crew, TransporterPlace place, MarketCounter counter)
    {
        var model = Own(new TransporterModel());
        var trip = CreateTrip(crew, place, model);
        var cash = cashStorages.CreateCashStorageModel();
        // The cash model inside the cart is also what the views get as the carried amount, so both
        // must be given the same instance or the display would stop following the load.
        var cart = new MarketCart(
            cash, cashStorages.CreateCashStorageController(cash), productionOutputs.CreateTransporterProductionOutputController());
        var loader = Own(new MarketTransporterLoadController(EventBus, model, crew.Building.Values, crew.Slots, cart, counter));
        var stateMachine = Own(new MarketTransporterStateMachineController(trip, loader));

        views.SetupMarketTransporterViews(
            new Transporter(place, model, trip.StateModel, stateMachine, crew.Building.Values, cash.Cash), crew);
        stateMachine.Setup();
        return model;
    }

    private TransporterTrip CreateTrip(TransporterCrew crew, TransporterPlace place, TransporterModel model)
    {
        var building = crew.Building;
        // With an active manager the transporter begins at a slot worked out from its place and
        // the number of filled slots, otherwise at slot 0, where it also unloads. MoveController
        // measures each walk from this value.
        model.Slot.Value = building.Manager.ManagerActive.Value ? place.GetSpreadOutSlotPosition(crew.SlotsModel.FilledSlots.Value) : 0;
        var mover = Own(new MoveController(model, building.Values.Move));
        return new(Own(new TransporterStateMachineModel(EventBus)), model, mover, crew.SlotsModel, building.Manager);
    }
}
