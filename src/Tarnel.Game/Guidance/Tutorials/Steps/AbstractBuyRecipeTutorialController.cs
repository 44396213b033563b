using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>Leads the player to one recipe: points while it can be bought, and ends with its purchase.</summary>
public abstract class AbstractBuyRecipeTutorialController : AbstractTutorialController
{
    protected AbstractBuyRecipeTutorialController(
        TutorialBaseModel model, IEventBus eventBus, Resource output, IEnumerable<RecipeBundle> recipes)
        : base(model, eventBus)
    {
        // The recipes announce themselves before any workstation, and so this step, is built.
        var canBuyNow = recipes.Any(recipe =>
            recipe.Model.Output == output && recipe.Model.IsAvailableForPurchase.Value && recipe.CashPrice.CanAfford.Value);
        ExpectActionWhile(eventBus.Receive<CanBuyRecipeChangedEvent>()
            .Where(e => e.OutputResource == output)
            .Select(e => e.CanBuy)
            .Prepend(canBuyNow));
        FinishOn(PurchasesOf(output));
    }
}
