/*
 * Starts at a set number of filled slots, and opens the rating panel as part of finishing.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Slots;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Asks for a rating, once.</summary>
public sealed class RateUsTutorialController : AbstractTutorialController
{
    public const int RateUsWorkstation = 5;

    public RateUsTutorialController(TutorialBaseModel model, IEventBus eventBus, SlotsModel slots, IVisibleController panel)
        : base(model, eventBus)
    {
        // Only a count of exactly 5 matches; 4 and 6 are both filtered out.
        StartOn(slots.FilledSlots.Where(filled => filled == RateUsWorkstation));
        // Do runs before the value reaches FinishOn, so the panel is opened first.
        FinishOn(model.CurrentState.Where(state => state == TutorialState.TutorialRunning).Do(_ => panel.Open()));
    }
}
