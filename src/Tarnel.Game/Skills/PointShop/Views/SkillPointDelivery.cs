/*
 * Hands the purchase to the offer's controller with the particles and the sound as its success
 * callback, so for a super cash offer nothing flies until the player has confirmed and the
 * exchange has gone through.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Skills.PointShop.Views;

/// <summary>Shows bought skill points flying to their counter.</summary>
public sealed class SkillPointDelivery(CurrencyBufferController buffer, Node counter, IEventBus eventBus)
{
    public void Buy(SkillPointPurchaseBundle offer, Node origin) => offer.Controller.Purchase(() =>
    {
        buffer.UpdateBufferAndParticles(offer.Model.Amount, origin.ScreenPosition, counter, offer.Model.Amount);
        eventBus.Publish(new PlayAudioEvent(AudioName.BigTaDah));
    });
}
