using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Economy.Income;

/// <summary>The parts of one workstation that its share of the income is worked out from.</summary>
/// <param name="Requests">The inputs of one run of this workstation and of every one below it.</param>
public sealed record SimulatedWorkstation(
    int Slot,
    LevelModel Level,
    ActiveRecipeModel Recipe,
    ChooseOutputStorageModel Output,
    ProductionModel Production,
    StorageModel Requests)
{
    public static SimulatedWorkstation Of(Workstation workstation) => new(
        workstation.Slot,
        workstation.LevelModel,
        workstation.ActiveRecipeModel,
        workstation.ChooseOutputStorageModel,
        workstation.ProductionModel,
        workstation.AccumulatedResourcesRequestStorageModel);
}
