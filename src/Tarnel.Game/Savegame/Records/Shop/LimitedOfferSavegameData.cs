/*
 * Groups five sub-records, each created with the parent, so a new offer record can be wrapped at
 * once. SuperCashOfferBoughtTime is the one that the wrapper exposes as
 * SuperCashOfferBoughtTimestamp.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Shop;

/// <summary>The stored form of <see cref="LimitedOfferSavegame"/>.</summary>
public sealed class LimitedOfferSavegameData
{
    public TimedSavegameData OfferExpirationTime { get; init; } = new();
    public TimedSavegameData OfferStartTimeInTicks { get; init; } = new();
    public TimedSavegameData SuperCashOfferBoughtTime { get; init; } = new();
    public LevelSavegameData LastBoughtSuperCashOfferTier { get; init; } = new();
    public OwnershipSavegameData SuperCashOfferOwnership { get; init; } = new();
}
