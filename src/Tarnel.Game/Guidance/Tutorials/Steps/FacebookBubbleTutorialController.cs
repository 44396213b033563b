using Tarnel.Game.Production.Slots;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Unlocks the like-us bubble at a number of workstations.</summary>
public sealed class FacebookBubbleTutorialController : AbstractTutorialController
{
    public FacebookBubbleTutorialController(TutorialBaseModel model, IEventBus eventBus, SlotsModel slots, int unlockWorkstation)
        : base(model, eventBus) => UnlockOn(slots.FilledSlots.Where(filled => filled >= unlockWorkstation));
}
