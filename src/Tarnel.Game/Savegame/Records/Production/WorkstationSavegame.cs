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
    public StorageSavegame InputStorageSavegame { get; } = new(data.InputStorageSavegameData);
    public CurrencySavegame SellOutputCashSavegame { get; } = new(data.SellOutputCashSavegameData);
    public StorageSavegame ReimportOutpuStorageSavegame { get; } = new(data.ReimportOutpuStorageSavegameData);
    public StorageSavegame ProductionStorageSavegame { get; } = new(data.ProductionStorageSavegameData);
    public ProductionOutputSavegame ProductionOutputSavegame { get; } = new(data.ProductionOutputSavegameData);
    public ReactiveProperty<SuperWorker> SuperWorkerId { get; } = new(data.SuperWorkerId, value => data.SuperWorkerId = value);
}

/// <summary>The stored form of <see cref="WorkstationSavegame"/>.</summary>
public sealed class WorkstationSavegameData
{
    public int Slot { get; set; }
    public LevelSavegameData LevelSavegameData { get; init; } = new();
    public OwnershipSavegameData ManagerOwnershipSavegameData { get; init; } = new();
    public ActiveRecipeSavegameData ActiveRecipeSavegameData { get; init; } = new();
    public ChooseOutputStorageSavegameData ChooseOutputStorageSavegameData { get; init; } = new();
    public StorageSavegameData InputStorageSavegameData { get; init; } = new();
    public CurrencySavegameData SellOutputCashSavegameData { get; init; } = new();
    public StorageSavegameData ReimportOutpuStorageSavegameData { get; init; } = new();
    public StorageSavegameData ProductionStorageSavegameData { get; init; } = new();
    public ProductionOutputSavegameData ProductionOutputSavegameData { get; init; } = new();
    public SuperWorker SuperWorkerId { get; set; }
}
