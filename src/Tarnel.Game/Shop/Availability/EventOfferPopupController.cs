using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Slots;

namespace Tarnel.Game.Shop.Availability;

/// <summary>Opens an event offer by itself when the player fills one of certain slots.</summary>
public sealed class EventOfferPopupController : AbstractController
{
    // The purchase of the slot closes its own panels first.
    private const int DelayInFrames = 2;

    public EventOfferPopupController(
        IapPackageAvailabilityModel offer, SlotsModel slots, IReadOnlyList<int> atWorkstations, IVisibleController popup) =>
        slots.FilledSlots.Skip(1).DelayFrames(DelayInFrames)
            .Where(filled => offer.IsAvailable.Value && atWorkstations.Contains(filled))
            .Subscribe(_ => popup.Open())
            .AddTo(Disposer);
}
