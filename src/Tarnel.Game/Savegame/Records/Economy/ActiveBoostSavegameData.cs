/*
 * Stores type and expiry separately; FactorySavegameBuilder sets the type to None explicitly, so
 * new factories don't rely on the enum's default.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The stored form of <see cref="ActiveBoostSavegame"/>.</summary>
public sealed class ActiveBoostSavegameData
{
    public ConsumableBoostType BoostType { get; set; }
    public TimedSavegameData TimedSavegameData { get; init; } = new();
}
