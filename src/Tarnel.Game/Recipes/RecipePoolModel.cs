/*
 * Stores what RecipePoolController finds out about a factory's recipes and categories, and derives
 * one combined flag from two of its values. The controller writes through the setters, and
 * observers see read-only properties.
 */
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes;

/// <summary>Whether a factory has a next recipe or import that the player could buy now.</summary>
public sealed class RecipePoolModel : AbstractModel
{
    private readonly ReactiveProperty<Resource> _lastRecipePurchased = new(default);
    /// <summary>
    /// Holds the default until a category is first found. RecipePoolController leaves the last
    /// value in place when nothing is left to unlock, so it only means something while
    /// CanPurchaseCategory is true.
    /// </summary>
    private readonly ReactiveProperty<Resource> _nextUnlockableCategory = new(default);
    private readonly ReactiveProperty<int> _numberOfUnlockedRecipes = new(0);
    private readonly ReactiveProperty<bool> _canPurchaseCategory = new(false);
    private readonly ReactiveProperty<bool> _canPurchaseRecipe = new(false);

    /// <summary>
    /// Either flag is enough: with a category to buy and no recipe the result is true, and it falls
    /// back to false only when both are false.
    /// </summary>
    public RecipePoolModel() => CanPurchaseNextRecipeOrCategory = _canPurchaseCategory
        .CombineLatest(_canPurchaseRecipe, (category, recipe) => category || recipe)
        .ToReadOnlyReactiveProperty()
        .AddTo(Disposer);

    public IReadOnlyReactiveProperty<Resource> LastRecipePurchased => _lastRecipePurchased;

    public IReadOnlyReactiveProperty<Resource> NextUnlockableCategory => _nextUnlockableCategory;

    public IReadOnlyReactiveProperty<int> NumberOfUnlockedRecipes => _numberOfUnlockedRecipes;

    public IReadOnlyReactiveProperty<bool> CanPurchaseCategory => _canPurchaseCategory;

    public IReadOnlyReactiveProperty<bool> CanPurchaseRecipe => _canPurchaseRecipe;

    public IReadOnlyReactiveProperty<bool> CanPurchaseNextRecipeOrCategory { get; }

    public void SetLastRecipePurchased(Resource output) => _lastRecipePurchased.Value = output;

    public void SetNextUnlockableCategory(Resource category) => _nextUnlockableCategory.Value = category;

    public void SetCanPurchaseCategory(bool canPurchase) => _canPurchaseCategory.Value = canPurchase;

    public void SetCanPurchaseRecipe(bool canPurchase) => _canPurchaseRecipe.Value = canPurchase;

    /// <summary>
    /// Only counts up, so it must be called once per purchased recipe.
    /// </summary>
    public void UnlockRecipe() => _numberOfUnlockedRecipes.Value++;
}
