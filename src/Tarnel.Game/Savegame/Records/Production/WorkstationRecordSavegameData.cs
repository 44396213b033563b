/*
 * Holds plain values that the wrapper overwrites in place; the nested level record can't be
 * swapped after initialisation.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="WorkstationRecordSavegame"/>.</summary>
public sealed class WorkstationRecordSavegameData
{
    public int Slot { get; set; }
    public LevelSavegameData MaxReachedLevelSavegameData { get; init; } = new();
}
