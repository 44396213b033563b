using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Points at the first research in its list until it is started.</summary>
public sealed class RecipeUpgradeTutorialController : AbstractTutorialController
{
    public RecipeUpgradeTutorialController(TutorialBaseModel model, IEventBus eventBus, RecipeUpgradeModel research)
        : base(model, eventBus)
    {
        ExpectActionWhile(research.CanAffordUpgrade);
        StartTutorial();
        FinishOn(research.RecipeUpgradeLevel.Where(grade => grade > RecipeUpgradeLevel.Base));
        FinishOn(research.IsUpgrading.Where(isUpgrading => isUpgrading));
    }
}
