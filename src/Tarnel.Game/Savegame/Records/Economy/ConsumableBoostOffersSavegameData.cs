/*
 * Groups three offer records of the same type, told apart only by property name, and fills each
 * with a default instance on construction.
 */
namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The stored form of <see cref="ConsumableBoostOffersSavegame"/>.</summary>
public sealed class ConsumableBoostOffersSavegameData
{
    public ConsumableBoostLimitedOfferSavegameData SmallConsumableBoostOfferSavegameData { get; init; } = new();
    public ConsumableBoostLimitedOfferSavegameData MediumConsumableBoostOfferSavegameData { get; init; } = new();
    public ConsumableBoostLimitedOfferSavegameData BigConsumableBoostOfferSavegameData { get; init; } = new();
}
