namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The three offers of consumable boosts.</summary>
public sealed class ConsumableBoostOffersSavegame(ConsumableBoostOffersSavegameData data)
{
    public ConsumableBoostLimitedOfferSavegame SmallConsumableBoostOfferSavegame { get; } = new(data.SmallConsumableBoostOfferSavegameData);

    public ConsumableBoostLimitedOfferSavegame MediumConsumableBoostOfferSavegame { get; } =
        new(data.MediumConsumableBoostOfferSavegameData);

    public ConsumableBoostLimitedOfferSavegame BigConsumableBoostOfferSavegame { get; } = new(data.BigConsumableBoostOfferSavegameData);
}

/// <summary>The stored form of <see cref="ConsumableBoostOffersSavegame"/>.</summary>
public sealed class ConsumableBoostOffersSavegameData
{
    public ConsumableBoostLimitedOfferSavegameData SmallConsumableBoostOfferSavegameData { get; init; } = new();
    public ConsumableBoostLimitedOfferSavegameData MediumConsumableBoostOfferSavegameData { get; init; } = new();
    public ConsumableBoostLimitedOfferSavegameData BigConsumableBoostOfferSavegameData { get; init; } = new();
}
