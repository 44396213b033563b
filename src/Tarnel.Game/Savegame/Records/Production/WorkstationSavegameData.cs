/*
 * Keeps one workstation's state as plain properties, which the wrapper reads at construction and
 * writes back on change. Slot and SuperWorkerId have setters for that. The nested records are
 * init-only, because the wrappers are built over those very objects and a swapped one would not be
 * the one they were given.
 */
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Savegame.Records.Production;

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
