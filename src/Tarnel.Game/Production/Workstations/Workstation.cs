/*
 * Gathers the parts of one workstation so that other code can reach them from a single object. The
 * required parts are handed over when it is created, while the view and the level-up panel are
 * assigned afterwards. The shorthand properties store nothing: they read through the production
 * line on each access, so the slot, level, recipe and storages they give are the line's own.
 */
using Tarnel.Game.Economy.CashStorages;
using Tarnel.Game.Production.Levels;
using Tarnel.Game.Production.LevelUpPanels;
using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Storages;
using Tarnel.Game.Production.Workstations.Views;
using Tarnel.Game.Recipes;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Production.Workstations;

/// <summary>The parts of one workstation that other features work with.</summary>
public sealed class Workstation
{
    public required WorkstationSavegame Savegame { get; init; }

    public required ProductionLine Line { get; init; }

    public required ActiveRecipeController ActiveRecipeController { get; init; }

    public required AbstractCashStorageModel SellStorageModel { get; init; }

    public required LevelController LevelController { get; init; }

    public required ProductionModel ProductionModel { get; init; }

    public required ProductionController ProductionController { get; init; }

    public required ResourcesRequestController Requests { get; init; }

    /// <summary>The inputs of one run of this workstation and of every one below it.</summary>
    public required StorageModel AccumulatedResourcesRequestStorageModel { get; init; }

    /// <summary>
    /// Null until it is assigned, although the type says otherwise, so code that runs while the
    /// workstation is being put together must not read it yet.
    /// </summary>
    public WorkStationView View { get; set; } = null!;

    public LevelUpPanel LevelUpPanel { get; set; } = null!;

    public int Slot => Line.Slot;

    public LevelModel LevelModel => Line.Level;

    public ActiveRecipeModel ActiveRecipeModel => Line.ActiveRecipe;

    public StorageController InputStorageController => Line.Input;

    public ChooseOutputStorageController ChooseOutputStorageController => Line.Output;

    public ChooseOutputStorageModel ChooseOutputStorageModel => Line.Output.Model;

    public CashStorageController SellStorageController => Line.Output.SellOutputStorage;

    public StorageController ReimportStorageController => Line.Output.ReimportOutputStorage;

    /// <summary>
    /// Reached in two steps: the line's output gives the reimport storage controller, and that
    /// gives its model.
    /// </summary>
    public StorageModel ReimportStorageModel => ReimportStorageController.StorageModel;
}
