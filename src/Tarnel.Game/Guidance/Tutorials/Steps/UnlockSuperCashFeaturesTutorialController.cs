namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Unlocks the shop and all that super cash buys.</summary>
public sealed class UnlockSuperCashFeaturesTutorialController : AbstractTutorialController
{
    public UnlockSuperCashFeaturesTutorialController(TutorialBaseModel model, IEventBus eventBus)
        : base(model, eventBus) => UnlockOn(PurchasesOf(TutorialConstants.SuperCashTutorialResource));
}
