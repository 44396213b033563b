using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Shop.Rewards;

/// <summary>Credits super cash, skill points or event tickets, with a fanfare.</summary>
public sealed class CurrencyRewardProcessor(RewardProcessorType type, AbstractCurrencyController currency, IEventBus eventBus)
    : IRewardProcessor
{
    public RewardProcessorType Type => type;

    public void Process(IRewardItemModel item)
    {
        currency.Earn(item.Amount);
        eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
    }
}
