using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Recipes;

/// <summary>Announces a recipe when the slot that it waits for is filled.</summary>
public sealed class SpecialRecipeAvailableViewController : ReceivedViewController
{
    public SpecialRecipeAvailableViewController(RecipeModel recipe, VisibleController banner, IObservable<int> filledSlots)
        : base(banner) => filledSlots.Skip(1)
            .Where(filled => filled == recipe.RequiredSlot && recipe.RequiredSlotUnlocked.Value)
            .Subscribe(_ => ShowRewardPanel())
            .AddTo(Disposer);

    protected override float GetRewardPanelCloseDelay() => 3;
}
