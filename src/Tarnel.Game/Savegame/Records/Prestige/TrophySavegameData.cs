/*
 * Plain trophy entry of AllTrophiesSavegameData, whose ownership and level records exist from
 * construction, ready for TrophySavegame to wrap.
 */
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Prestige;

/// <summary>The stored form of <see cref="TrophySavegame"/>.</summary>
public sealed class TrophySavegameData
{
    public Trophy Trophy { get; set; }
    public OwnershipSavegameData OwnershipSavegameData { get; init; } = new();
    public LevelSavegameData LevelSavegameData { get; init; } = new();
}
