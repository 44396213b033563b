namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Marks research as known, from the first recipe that can be researched or from the second factory on.</summary>
public sealed class RecipeUpgradesTutorialController : AbstractTutorialController
{
    public RecipeUpgradesTutorialController(TutorialBaseModel model, IEventBus eventBus)
        : base(model, eventBus)
    {
        UnlockInLaterFactories();
        UnlockOn(PurchasesOf(TutorialConstants.RecipeUpgradeTutorialResource));
    }
}
