/*
 * Wraps the offer's start, end and purchase times, the tier last bought and an ownership state,
 * each over its own sub-record. Despite the InTicks names, those members are TimedSavegame
 * wrappers, not raw numbers.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Shop;

/// <summary>The limited super cash offer.</summary>
public sealed class LimitedOfferSavegame(LimitedOfferSavegameData data)
{
    public TimedSavegame OfferExpirationTimeInTicks { get; } = new(data.OfferExpirationTime);
    public TimedSavegame OfferStartTimeInTicks { get; } = new(data.OfferStartTimeInTicks);
    public TimedSavegame SuperCashOfferBoughtTimestamp { get; } = new(data.SuperCashOfferBoughtTime);
    public LevelSavegame LastBoughtSuperCashOfferTier { get; } = new(data.LastBoughtSuperCashOfferTier);
    public OwnershipSavegame SuperCashOfferOwnership { get; } = new(data.SuperCashOfferOwnership);
}
