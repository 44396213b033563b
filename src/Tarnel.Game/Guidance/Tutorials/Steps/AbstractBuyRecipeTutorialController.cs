using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;

namespace Tarnel.Game.Guidance.Tutorials.Steps;

/// <summary>
/// Leads the player to one recipe and ends with its purchase. At the recipe button it points while the recipe can be bought; in the
/// recipe panel, given no recipes to watch, it only ends, and the panel's own buy button says the rest.
/// </summary>
public abstract class AbstractBuyRecipeTutorialController : AbstractTutorialController
{
    protected AbstractBuyRecipeTutorialController(
        TutorialBaseModel model, IEventBus eventBus, Resource output, IEnumerable<RecipeBundle>? pointsWhileBuyable)
        : base(model, eventBus)
    {
        if (pointsWhileBuyable is { } recipes)
        {
            // The recipes announce themselves before any workstation, and so this step, is built.
            var canBuyNow = recipes.Any(recipe =>
                recipe.Model.Output == output && recipe.Model.IsAvailableForPurchase.Value && recipe.CashPrice.CanAfford.Value);
            ExpectActionWhile(eventBus.Receive<CanBuyRecipeChangedEvent>()
                .Where(e => e.OutputResource == output)
                .Select(e => e.CanBuy)
                .Prepend(canBuyNow));
        }

        FinishOn(PurchasesOf(output));
    }
}
