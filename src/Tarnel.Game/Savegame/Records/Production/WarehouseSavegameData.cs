/*
 * Holds the warehouse's records, created with it and init-only, so WarehouseSavegame keeps working
 * on the objects that are saved.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="WarehouseSavegame"/>.</summary>
public sealed class WarehouseSavegameData
{
    public LevelSavegameData LevelSavegameData { get; init; } = new();
    public LevelSavegameData MaxReachedLevelSavegameData { get; init; } = new();
    public OwnershipSavegameData ManagerOwnershipSavegameData { get; init; } = new();
}
