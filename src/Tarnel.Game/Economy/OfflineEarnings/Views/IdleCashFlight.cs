using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Economy.OfflineEarnings.Views;

/// <summary>Celebrates collected earnings: a fanfare, and coins that fly to the cash counter.</summary>
public sealed class IdleCashFlight(CurrencyBufferController buffer, Node counter, IEventBus eventBus)
{
    public void Play(double amount, Node origin)
    {
        buffer.UpdateBufferAndParticles(amount, origin.ScreenRect.Center, counter);
        eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
    }
}
