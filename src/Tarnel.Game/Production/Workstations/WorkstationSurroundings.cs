using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Production.Workstations;

/// <summary>What every workstation of the open factory is built into.</summary>
/// <param name="Research">By output resource.</param>
/// <param name="WarehouseRequests">The top of the request chain.</param>
/// <param name="Furnish">Lets other features add their parts to a workstation that has just been built.</param>
public sealed record WorkstationSurroundings(
    FactoryFloor Floor,
    SlotsModel Slots,
    IReadOnlyDictionary<Resource, RecipeUpgradeModel> Research,
    ResourcesRequestController WarehouseRequests,
    Action<Workstation, SlotsController> Furnish);
