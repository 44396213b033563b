/*
 * Listens for newly created workstations and opens the banner when one completes the requirement
 * of a factory that is not owned yet. A timer closes it again after ShowTime.
 */
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Production.Factories;

/// <summary>Shows a banner for a moment when the slot that unlocks the next factory is bought.</summary>
public sealed class FactoryAvailableToBuyViewController : AbstractController
{
    private static readonly TimeSpan ShowTime = TimeSpan.FromSeconds(3);

    public FactoryAvailableToBuyViewController(
        ChangeFactoryModel model,
        OwnershipModel ownership,
        VisibleController banner,
        IEventBus eventBus)
    {
        var timer = new DelayTimer().AddTo(Disposer);
        // Equality picks the one slot that meets the requirement: if 5 are required, slot 5 opens
        // the banner and slot 6 does not. The model must already have counted that slot when the
        // event arrives.
        eventBus.Receive<NewWorkstationCreatedEvent>()
            .Where(created => created.Slot == model.RequiredSlots && model.HasEnoughWorkstationsToBuy.Value && !ownership.IsPurchased.Value)
            .Subscribe(_ =>
            {
                banner.Open();
                timer.Start(ShowTime, () => banner.Close(CloseSource.UiInteraction));
            })
            .AddTo(Disposer);
    }
}
