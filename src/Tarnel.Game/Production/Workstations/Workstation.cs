using Tarnel.Game.Economy.CashStorages;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Production.Workstations;

/// <summary>The parts of one workstation that other features work with.</summary>
public sealed class Workstation
{
    public required int Slot { get; init; }

    public required StorageController InputStorageController { get; init; }

    public required ActiveRecipeModel ActiveRecipeModel { get; init; }

    public required ActiveRecipeController ActiveRecipeController { get; init; }

    public required ChooseOutputStorageController ChooseOutputStorageController { get; init; }

    public required AbstractCashStorageModel SellStorageModel { get; init; }

    public required LevelModel LevelModel { get; init; }

    public required ProductionModel ProductionModel { get; init; }

    public required ProductionController ProductionController { get; init; }

    /// <summary>The inputs of one run of this workstation and of every one below it.</summary>
    public required StorageModel AccumulatedResourcesRequestStorageModel { get; init; }

    public ChooseOutputStorageModel ChooseOutputStorageModel => ChooseOutputStorageController.Model;

    public CashStorageController SellStorageController => ChooseOutputStorageController.SellOutputStorage;

    public StorageController ReimportStorageController => ChooseOutputStorageController.ReimportOutputStorage;

    public StorageModel ReimportStorageModel => ReimportStorageController.StorageModel;
}
