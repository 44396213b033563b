using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Leads to the first recipe that needs another workstation's product: to the recipe button, and then in its panel.</summary>
public sealed class BuyThirdRecipeTutorialController : AbstractBuyRecipeTutorialController
{
    public BuyThirdRecipeTutorialController(TutorialBaseModel model, IEventBus eventBus, IEnumerable<RecipeBundle>? pointsWhileBuyable)
        : base(model, eventBus, TutorialConstants.GetChooseOutputResource(model.CurrentFactory), pointsWhileBuyable)
    {
        if (model.CurrentFactory.IsEventFactory())
        {
            StartTutorial();
        }
        else
        {
            StartOn(PurchasesOf(TutorialConstants.ChooseOutputTutorialResourceBefore));
        }
    }
}
