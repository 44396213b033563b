/*
 * Gives the game observable access to one workstation's record. Slot and super worker write new
 * values straight into the record, while the other members are nested wrappers, each built over
 * its own sub-record. The record passed to the constructor stays the single store, so nothing has
 * to be copied back.
 */
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>One workstation with its recipe, staff and storages.</summary>
public sealed class WorkstationSavegame(WorkstationSavegameData data)
{
    public ReactiveProperty<int> Slot { get; } = new(data.Slot, value => data.Slot = value);
    public LevelSavegame LevelSavegame { get; } = new(data.LevelSavegameData);
    public OwnershipSavegame ManagerOwnershipSavegame { get; } = new(data.ManagerOwnershipSavegameData);
    public ActiveRecipeSavegame ActiveRecipeSavegame { get; } = new(data.ActiveRecipeSavegameData);
    public ChooseOutputStorageSavegame ChooseOutputStorageSavegame { get; } = new(data.ChooseOutputStorageSavegameData);
    /// <summary>
    /// Input, reimport and production stock share one wrapper type but have separate records, so a
    /// change to one leaves the others alone.
    /// </summary>
    public StorageSavegame InputStorageSavegame { get; } = new(data.InputStorageSavegameData);
    public CurrencySavegame SellOutputCashSavegame { get; } = new(data.SellOutputCashSavegameData);
    public StorageSavegame ReimportOutpuStorageSavegame { get; } = new(data.ReimportOutpuStorageSavegameData);
    public StorageSavegame ProductionStorageSavegame { get; } = new(data.ProductionStorageSavegameData);
    public ProductionOutputSavegame ProductionOutputSavegame { get; } = new(data.ProductionOutputSavegameData);
    public ReactiveProperty<SuperWorker> SuperWorkerId { get; } = new(data.SuperWorkerId, value => data.SuperWorkerId = value);
}
