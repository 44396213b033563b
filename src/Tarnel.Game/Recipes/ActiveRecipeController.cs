/*
 * Sets the recipe on the model before it publishes the event, so that handlers find the new recipe
 * already in place.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Events;

namespace Tarnel.Game.Recipes;

/// <summary>Changes the recipe of one workstation.</summary>
public sealed class ActiveRecipeController(ActiveRecipeModel model, IEventBus eventBus) : AbstractController
{
    public void SetActiveRecipe(Resource resource)
    {
        model.SetRecipe(resource);
        eventBus.Publish(new ActiveRecipeChangedEvent());
    }
}
