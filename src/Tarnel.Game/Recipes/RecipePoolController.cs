using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Categories;

namespace Tarnel.Game.Recipes;

/// <summary>Puts a factory's recipes on sale one after another, and watches for the next thing that the player can buy.</summary>
public sealed class RecipePoolController : AbstractController
{
    private readonly RecipePoolModel _model;
    private readonly IReadOnlyDictionary<Resource, RecipeCategoryBundle> _categories;

    public RecipePoolController(
        RecipePoolModel model, IReadOnlyList<RecipeBundle> recipes, IReadOnlyDictionary<Resource, RecipeCategoryBundle> categories)
    {
        _model = model;
        _categories = categories;
        AllRecipes = recipes;

        foreach (var (index, recipe) in recipes.Index())
        {
            recipe.Ownership.IsPurchased.IfTrue().Subscribe(_ =>
            {
                recipes.ElementAtOrDefault(index + 1)?.Model.SetIsAvailableForPurchase(true);
                model.UnlockRecipe();
            }).AddTo(Disposer);
        }

        recipes.SelectMany(Conditions).Concat(recipes.Select(recipe => recipe.Ownership.IsPurchased)).Merge()
            .Subscribe(_ => UpdateCanPurchaseRecipe()).AddTo(Disposer);
        categories.Values.Select(category => category.Model.CanInteract.Merge(category.Model.IsPurchased)).Merge()
            .Subscribe(_ => UpdateNextCategory()).AddTo(Disposer);
    }

    public IReadOnlyList<RecipeBundle> AllRecipes { get; }

    public List<RecipeModel> GetRecipeModelsInCategory(Resource resourceCategory) =>
        [.. AllRecipes.Select(recipe => recipe.Model).Where(recipe => recipe.Category == resourceCategory)];

    /// <summary>
    /// What a recipe needs to be bought now. Each is also a reason to look again, the minimum number of workstations too: the slot that
    /// completes it would otherwise leave the pool saying there is nothing to buy until something else changed.
    /// </summary>
    private IReadOnlyReactiveProperty<bool>[] Conditions(RecipeBundle recipe) =>
    [
        recipe.Model.IsAvailableForPurchase,
        recipe.CashPrice.CanAfford,
        _categories[recipe.Model.Category].Model.IsPurchased,
        recipe.Model.RequiredSlotUnlocked,
        recipe.Model.MinWorkstationsToProduceUnlocked,
    ];

    private void UpdateCanPurchaseRecipe() => _model.SetCanPurchaseRecipe(
        AllRecipes.Any(recipe => !recipe.Ownership.IsPurchased.Value && Conditions(recipe).All(condition => condition.Value)));

    private void UpdateNextCategory()
    {
        var next = _categories.Values.Select(category => category.Model)
            .FirstOrDefault(category => category.CanInteract.Value && !category.IsPurchased.Value);
        _model.SetCanPurchaseCategory(next is not null);
        if (next is not null)
        {
            _model.SetNextUnlockableCategory(next.ResourceCategory);
        }
    }
}
