/*
 * Holds the state of one import. Its ownership lives in the savegame, while the discount and the
 * two purchase conditions are kept in memory and come from RecipeCategoryUnlockController through
 * the setters.
 */
using Tarnel.Game.Presentation.Clicking;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Recipes.Categories;

/// <summary>One import of the warehouse, which must be bought before the recipes of its category.</summary>
public sealed class RecipeCategoryUnlockModel(
    RecipeCategorySavegame savegame, AllRecipeCategoriesSavegame allCategories, IResourceData resources, IRecipeData recipes)
    : AbstractModel, IInteractable, IOwnershipModel
{
    private readonly ReactiveProperty<bool> _canInteract = new(true);
    private readonly ReactiveProperty<bool> _previousCategoryPurchased = new(false);
    private readonly ReactiveProperty<double> _prestigeFactor = new(1);

    public Resource ResourceCategory { get; } = savegame.CategoryResource.Value;

    public IReadOnlyReactiveProperty<bool> IsPurchased => savegame.IsPurchased;

    /// <summary>The cash suffices and the category before this one is bought.</summary>
    public IReadOnlyReactiveProperty<bool> CanInteract => _canInteract;

    public IReadOnlyReactiveProperty<bool> PreviousCategoryPurchased => _previousCategoryPurchased;

    /// <summary>The trophy's discount: 1.25 takes a quarter off.</summary>
    public IReadOnlyReactiveProperty<double> PrestigeFactor => _prestigeFactor;

    /// <summary>
    /// A factor of 1 leaves the full price; with 1.25 a base cost of 400 becomes 0.75 * 400 = 300.
    /// It is computed on each read, so a shown price must be read again when PrestigeFactor
    /// changes.
    /// </summary>
    public double Cost => (2 - _prestigeFactor.Value) * resources.GetCategoryCost(ResourceCategory);

    public bool HasPreviousCategory => !recipes.RecipeCategoryStartsUnlocked(ResourceCategory);

    /// <summary>
    /// Picks the highest saved category below this one: with 3, 7 and 12 saved, 12 gets 7. Max
    /// throws on an empty sequence, so the lowest saved category must not ask.
    /// </summary>
    public Resource GetPreviousResourceCategory() =>
        allCategories.AllRecipeCategories.Select(saved => saved.CategoryResource.Value).Where(other => other < ResourceCategory).Max();

    /// <summary>
    /// Writes into the very property that IsPurchased exposes, so its subscribers hear of the
    /// purchase at once.
    /// </summary>
    public void SetIsPurchased(bool isPurchased) => savegame.IsPurchased.Value = isPurchased;

    public void SetCanInteract(bool canInteract) => _canInteract.Value = canInteract;

    public void SetPreviousCategoryPurchased(bool isPurchased) => _previousCategoryPurchased.Value = isPurchased;

    public void UpdatePrestigeFactor(double factor) => _prestigeFactor.Value = factor;
}
