using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>When one boost offer started and when it expires.</summary>
public sealed class ConsumableBoostLimitedOfferSavegame(ConsumableBoostLimitedOfferSavegameData data)
{
    public TimedSavegame OfferExpirationTimedSavegame { get; } = new(data.OfferExpirationTimedSavegameData);
    public TimedSavegame OfferStartTimedSavegame { get; } = new(data.OfferStartTimedSavegameData);
}
