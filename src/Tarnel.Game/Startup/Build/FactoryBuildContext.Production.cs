using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.ResourceFlows;
using Tarnel.Game.Production;
using Tarnel.Game.Production.Buildings;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Markets.Views;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Slots.Views;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Warehouses.Views;

namespace Tarnel.Game.Startup.Build;

// The production line: slots, warehouse and market, and the purchase of the other factories.
public sealed partial class FactoryBuildContext
{
    public ManagerPoolController ManagerPool { get; set; } = null!;

    public ResourceFlowAnimationPoolController ResourceFlows { get; set; } = null!;

    public FactoryBackgroundBundle Background { get; set; } = null!;

    public FactoryFloor Floor { get; set; } = null!;

    public SlotsView SlotsView { get; set; } = null!;

    public SlotsModel SlotsModel { get; set; } = null!;

    public SlotsController SlotsController { get; set; } = null!;

    public Building Warehouse { get; set; } = null!;

    public WarehouseView WarehouseView { get; set; } = null!;

    public WarehouseResourcesRequestController WarehouseRequestController { get; set; } = null!;

    /// <summary>The inputs of one recipe run of every workstation.</summary>
    public StorageModel WarehouseRequests { get; set; } = null!;

    public TransportedPerSecondViewModel WarehouseTransportedPerSecond { get; set; } = null!;

    public Building Market { get; set; } = null!;

    public MarketView MarketView { get; set; } = null!;

    public TransportedPerSecondViewModel MarketTransportedPerSecond { get; set; } = null!;

    /// <summary>Cash put here is sold at once.</summary>
    public MarketCounter MarketCounter { get; set; } = null!;

    public Dictionary<Factory, ChangeFactoryModel> ChangeFactoryModels { get; } = [];

    /// <summary>The price, ownership and unlock condition of every regular factory.</summary>
    public Dictionary<Factory, FactoryOffer> FactoryOffers { get; } = [];
}
