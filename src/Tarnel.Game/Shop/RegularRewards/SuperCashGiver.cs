using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.RewardSummaries;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Shop.RegularRewards;

/// <summary>Hands over a gift of super cash, with its fanfare and its banner.</summary>
public sealed class SuperCashGiver(SuperCashController superCash, CurrencyReceivedViewController received, IEventBus eventBus)
{
    public void Give(double amount)
    {
        eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
        superCash.Earn(amount);
        received.ShowForSuperCash(amount);
    }
}
