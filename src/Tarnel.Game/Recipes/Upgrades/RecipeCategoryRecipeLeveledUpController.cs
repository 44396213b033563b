/*
 * Picks the researches of the model's category and keeps two flags of that model up to date, one
 * from their grades and one from their timers.
 */
namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>Sums up the researches of one category.</summary>
public sealed class RecipeCategoryRecipeLeveledUpController : AbstractController
{
    public RecipeCategoryRecipeLeveledUpController(RecipeCategoryRecipeLeveledUpModel model, IEnumerable<RecipeUpgrade> researches)
    {
        var own = researches.Where(research => research.RecipeUpgradeModel.RecipeCategory == model.RecipeCategory).ToList();
        // Looking at the highest grade is enough: with Base, Base and Silver the maximum is
        // Silver, so the flag is true.
        own.Select(research => research.RecipeUpgradeModel.RecipeUpgradeLevel).CombineLatest()
            .Subscribe(grades => model.RecipeCategoryHasLeveledUpRecipe.Value = grades.Max().IsHigherThan(RecipeUpgradeLevel.Base))
            .AddTo(Disposer);
        own.Where(research => research.HasTimer).Select(research => research.Timer.IsActive).CombineLatest()
            .Subscribe(running => model.RecipeCategoryHasRecipeInResearch.Value = running.Contains(true))
            .AddTo(Disposer);
    }
}
