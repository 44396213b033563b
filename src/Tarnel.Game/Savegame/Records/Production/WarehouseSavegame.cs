/*
 * Wraps the warehouse's nested records. Current and highest level have one each, so lowering the
 * first leaves the second alone.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The warehouse's level and manager.</summary>
public sealed class WarehouseSavegame(WarehouseSavegameData data)
{
    public LevelSavegame LevelSavegame { get; } = new(data.LevelSavegameData);
    public LevelSavegame MaxReachedLevelSavegame { get; } = new(data.MaxReachedLevelSavegameData);
    public OwnershipSavegame ManagerOwnershipSavegame { get; } = new(data.ManagerOwnershipSavegameData);
}
