using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Managers;
using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Production.Workstations;

/// <summary>The parts of one workstation that a production cycle works with.</summary>
/// <param name="Input">Where the warehouse transporters put the recipe's inputs.</param>
/// <param name="InProduction">Holds the output while its cycle runs.</param>
public sealed record ProductionLine(
    int Slot,
    ActiveRecipeModel ActiveRecipe,
    LevelModel Level,
    AbstractManagerModel Manager,
    StorageController Input,
    StorageController InProduction,
    ChooseOutputStorageController Output);
