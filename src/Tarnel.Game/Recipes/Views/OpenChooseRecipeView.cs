/*
 * Turns a click on the button beside it into a focused category and an event that carries the
 * workstation's Slot.
 */
using Tarnel.Game.Presentation.Panels.Events;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Views;

/// <summary>Makes a workstation's recipe button turn the chooser to that workstation, and to whatever can be bought next.</summary>
public sealed class OpenChooseRecipeView : AbstractView
{
    public int Slot { get; set; }

    public IReadOnlyList<RecipeBundle> Recipes { get; set; } = [];

    public RecipePoolModel Pool { get; set; } = null!;

    public FocusRecipeController Focus { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    protected override void Setup()
    {
        ArgumentNullException.ThrowIfNull(Pool, "RecipePoolModel");
        GetComponent<Button>().Clicks.Subscribe(_ =>
        {
            // The focus is set before the event goes out, so whoever handles the event already
            // finds the new category.
            Focus.FocusResource(GetFocusResource());
            EventBus.Publish(new RecipeSelectionPanelWasOpened(Slot));
        }).AddTo(Disposer);
    }

    private Resource GetFocusResource()
    {
        // List order decides: if the first two recipes are owned and the third is available, the
        // third's category wins, provided the pool allows a recipe purchase. Failing that, the
        // next unlockable category is used if it can be bought, or else the default resource.
        var next = Recipes.FirstOrDefault(recipe => recipe.Model.IsAvailableForPurchase.Value && !recipe.Ownership.IsPurchased.Value);
        if (next is not null && Pool.CanPurchaseRecipe.Value)
        {
            return next.Model.Category;
        }

        return Pool.CanPurchaseCategory.Value ? Pool.NextUnlockableCategory.Value : default;
    }
}
