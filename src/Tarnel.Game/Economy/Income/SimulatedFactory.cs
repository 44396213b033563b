/*
 * Carries the models and controllers of one factory as a single argument, which IdleCashFactory
 * hands on to the income controller. Each part is required, so an initializer that leaves one out
 * does not compile.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Production.IdleProduction;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Economy.Income;

/// <summary>The parts of the open factory that its income is simulated from.</summary>
public sealed record SimulatedFactory
{
    public required SlotsModel SlotsModel { get; init; }

    public required SlotsController Slots { get; init; }

    public required ManagerPoolController Managers { get; init; }

    public required LevelModel WarehouseLevel { get; init; }

    public required LevelModel MarketLevel { get; init; }

    /// <summary>
    /// Has the same type as MarketTransport, just as the two levels share theirs, so the compiler
    /// does not notice a swap.
    /// </summary>
    public required TransportedPerSecondViewModel WarehouseTransport { get; init; }

    public required TransportedPerSecondViewModel MarketTransport { get; init; }

    public required StorageModel WarehouseRequests { get; init; }

    /// <summary>
    /// Keyed by the product that a recipe makes. Workstations index such a dictionary without a
    /// fallback, so an active recipe whose product has no entry throws.
    /// </summary>
    public required IReadOnlyDictionary<Resource, RecipeUpgradeModel> Research { get; init; }

    public required SalesModifierCalculationController SalesModifiers { get; init; }

    public required ActiveConsumableBoostModel Boost { get; init; }

    public required ProductionBottleneckController Bottleneck { get; init; }

    public required IdleProductionCalculationController Products { get; init; }
}
