/*
 * Creates the recipe categories from the factory's savegame, with the recipe checkout and the
 * imports discount effect, and stores them in the context. RecipesStep and ResearchListSetup read
 * them there, so this step runs before both.
 */
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Recipes.Categories.Init;
using Tarnel.Game.Recipes.Init;

namespace Tarnel.Game.Startup.Build.Research;

/// <summary>Makes the unlocks of the recipe categories.</summary>
public sealed class RecipeCategoriesStep(
    RecipeCategoryFactory categories,
    RecipeFactory recipes) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.RecipeCategories = categories.CreateRecipeCategories(
            context.FactorySavegame.AllRecipeCategoriesSavegame, context.RecipeCheckout, context.TrophyEffect(Trophy.ImportsDiscount));
        context.RecipeSystem = recipes.CreateRecipeSystemModel();
    }
}
