/*
 * Holds two nested time records, created with their owner, so the wrapper finds both present in a
 * fresh save.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The stored form of <see cref="ConsumableBoostLimitedOfferSavegame"/>.</summary>
public sealed class ConsumableBoostLimitedOfferSavegameData
{
    public TimedSavegameData OfferExpirationTimedSavegameData { get; init; } = new();
    public TimedSavegameData OfferStartTimedSavegameData { get; init; } = new();
}
