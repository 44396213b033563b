/*
 * Carries two flags for one category, both false until RecipeCategoryRecipeLeveledUpController
 * writes them; that controller also selects its researches by the category held here.
 */
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>How far research has come within one category.</summary>
public sealed class RecipeCategoryRecipeLeveledUpModel(Resource recipeCategory) : AbstractModel
{
    public Resource RecipeCategory { get; } = recipeCategory;

    public ReactiveProperty<bool> RecipeCategoryHasLeveledUpRecipe { get; } = new(false);

    public ReactiveProperty<bool> RecipeCategoryHasRecipeInResearch { get; } = new(false);
}
