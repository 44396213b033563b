/*
 * Builds the processors for currencies and boosts, giving each the event bus that carries its
 * fanfare.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.Shop.Rewards.Init;

/// <summary>Makes the processors that grant rewards.</summary>
public sealed class RewardProcessorFactory(SceneContext scene) : AbstractFactory(scene)
{
    /// <summary>
    /// Processors meant for one RewardProcessorFacade need distinct types, since its dictionary
    /// throws on a duplicate key.
    /// </summary>
    public IRewardProcessor CreateCurrencyRewardProcessor(RewardProcessorType type, AbstractCurrencyController currency) =>
        new CurrencyRewardProcessor(type, currency, EventBus);

    public IRewardProcessor CreateConsumableBoostRewardProcessor(ConsumableBoostInventory boosts) =>
        new ConsumableBoostRewardProcessor(boosts, EventBus);
}
