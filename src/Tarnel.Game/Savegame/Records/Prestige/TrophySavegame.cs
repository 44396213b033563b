/*
 * Pairs the trophy's identity, written back to the record by its callback, with ownership and
 * level parts that wrap the nested records.
 */
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Prestige;

/// <summary>One trophy, whether it is owned, and its level.</summary>
public sealed class TrophySavegame(TrophySavegameData data)
{
    public ReactiveProperty<Trophy> Trophy { get; } = new(data.Trophy, value => data.Trophy = value);
    public OwnershipSavegame OwnershipSavegame { get; } = new(data.OwnershipSavegameData);
    public LevelSavegame LevelSavegame { get; } = new(data.LevelSavegameData);
}
