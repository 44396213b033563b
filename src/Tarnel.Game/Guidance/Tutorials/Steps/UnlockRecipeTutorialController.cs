using Tarnel.Game.Guidance.Tutorials.Events;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Gives every workstation its recipe button with the first recipe bought.</summary>
public sealed class UnlockRecipeTutorialController : AbstractTutorialController
{
    public UnlockRecipeTutorialController(TutorialBaseModel model, IEventBus eventBus)
        : base(model, eventBus) =>
        UnlockOn(PurchasesOf(TutorialConstants.BuyRecipeTutorialResource).Do(_ => eventBus.Publish(new BlueprintsUnlockedEvent())));
}
