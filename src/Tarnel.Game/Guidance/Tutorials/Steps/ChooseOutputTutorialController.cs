/*
 * Waits on the event bus for a recipe that consumes another workstation's product, and finishes
 * when a reimport storage is activated.
 */
using Tarnel.Game.Guidance.Tutorials.Events;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Shows the first workstation's reimport button once a workstation below needs its product.</summary>
public sealed class ChooseOutputTutorialController : AbstractTutorialController
{
    public ChooseOutputTutorialController(TutorialBaseModel model, IEventBus eventBus)
        : base(model, eventBus)
    {
        var output = TutorialConstants.GetChooseOutputResource(model.CurrentFactory);
        // One event must meet both conditions: with a threshold of 2, slot 1 is ignored even if
        // its recipe yields the right resource.
        PointFrom(eventBus.Receive<ActiveRecipeChangedEvent>()
            .Where(e => e.Slot >= TutorialConstants.ChooseOutputTutorialSlot && e.RecipeOutputResource == output));
        FinishOn(eventBus.Receive<ReimportOutputStorageActivatedEvent>());
    }
}
