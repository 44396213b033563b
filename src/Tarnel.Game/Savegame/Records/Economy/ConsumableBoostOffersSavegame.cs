/*
 * Builds one offer wrapper per size over the matching nested record; the three share no state, and
 * each wrapper is tied to the record it was given at construction.
 */
namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The three offers of consumable boosts.</summary>
public sealed class ConsumableBoostOffersSavegame(ConsumableBoostOffersSavegameData data)
{
    public ConsumableBoostLimitedOfferSavegame SmallConsumableBoostOfferSavegame { get; } = new(data.SmallConsumableBoostOfferSavegameData);

    public ConsumableBoostLimitedOfferSavegame MediumConsumableBoostOfferSavegame { get; } =
        new(data.MediumConsumableBoostOfferSavegameData);

    public ConsumableBoostLimitedOfferSavegame BigConsumableBoostOfferSavegame { get; } = new(data.BigConsumableBoostOfferSavegameData);
}
