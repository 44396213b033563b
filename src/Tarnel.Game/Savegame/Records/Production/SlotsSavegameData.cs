/*
 * Holds the level and two separate lists, so a slot's record can outlast the workstation that
 * stood in it.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="SlotsSavegame"/>.</summary>
public sealed class SlotsSavegameData
{
    public LevelSavegameData LevelSavegameData { get; init; } = new();
    public List<WorkstationSavegameData> WorkstationsSavegameData { get; init; } = [];
    public List<WorkstationRecordSavegameData> WorkstationsRecordSavegameData { get; init; } = [];
}
