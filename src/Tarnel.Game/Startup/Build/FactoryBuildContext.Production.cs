using Tarnel.Game.Production.Buildings;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Transporters;

namespace Tarnel.Game.Startup.Build;

// The production line: slots, warehouse and market, and the purchase of the other factories.
public sealed partial class FactoryBuildContext
{
    public ManagerPoolController ManagerPool { get; set; } = null!;

    public SlotsModel SlotsModel { get; set; } = null!;

    public SlotsController SlotsController { get; set; } = null!;

    public Building Warehouse { get; set; } = null!;

    /// <summary>The inputs of one recipe run of every workstation.</summary>
    public StorageModel WarehouseRequests { get; set; } = null!;

    public TransportedPerSecondViewModel WarehouseTransportedPerSecond { get; set; } = null!;

    public Building Market { get; set; } = null!;

    public TransportedPerSecondViewModel MarketTransportedPerSecond { get; set; } = null!;

    /// <summary>Cash put here is sold at once.</summary>
    public MarketCounter MarketCounter { get; set; } = null!;

    public Dictionary<Factory, ChangeFactoryModel> ChangeFactoryModels { get; } = [];

    /// <summary>The price, ownership and unlock condition of every regular factory.</summary>
    public Dictionary<Factory, FactoryOffer> FactoryOffers { get; } = [];

    public Dictionary<Factory, SlotsModel> FactorySlotsModels { get; } = [];
}
