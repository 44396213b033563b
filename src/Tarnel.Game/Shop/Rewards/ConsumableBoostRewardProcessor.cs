/*
 * Hands the item's amount to the controller of the boost that SubType picks, with its panel shown,
 * then publishes the fanfare.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Shop.Rewards;

/// <summary>Hands over boosts and shows them, with a fanfare.</summary>
public sealed class ConsumableBoostRewardProcessor(ConsumableBoostInventory boosts, IEventBus eventBus) : IRewardProcessor
{
    public RewardProcessorType Type => RewardProcessorType.Boost;

    public void Process(IRewardItemModel item)
    {
        // The cast drops any fraction: an Amount of 2.9 hands over 2.
        boosts[(ConsumableBoostType)item.SubType].Controller.ReceiveAmount((int)item.Amount, showPanel: true);
        eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
    }
}
