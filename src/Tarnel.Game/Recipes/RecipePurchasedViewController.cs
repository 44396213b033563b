/*
 * Listens on the event bus and shows the banner only for a completed purchase whose output matches
 * this controller's recipe, so purchases of other recipes pass by. The subscription ends with the
 * controller.
 */
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Recipes;

/// <summary>Announces a recipe that has just been bought.</summary>
public sealed class RecipePurchasedViewController : ReceivedViewController
{
    public RecipePurchasedViewController(RecipeModel recipe, VisibleController banner, IEventBus eventBus)
        : base(banner) => eventBus.Receive<RecipePurchasedEvent>()
            .Where(purchase => purchase.IsPurchased && purchase.RecipeOutputResource == recipe.Output)
            .Subscribe(_ => ShowRewardPanel())
            .AddTo(Disposer);

    protected override float GetRewardPanelCloseDelay() => 3;
}
