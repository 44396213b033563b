/*
 * Turns each saved recipe into a live recipe plus its research, and files the results in the
 * context for later steps. The shared parts, such as the lab, the panels and the pool, are made
 * first because the loop passes them on. What needs the complete set of recipes follows the loop:
 * the pool controller, the research videos and, last, the research list.
 */
using Tarnel.Game.Guidance.TimeReductions.Init;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Init;
using Tarnel.Game.Recipes.Upgrades.Init;
using Tarnel.Game.Skills.Effects.Init;

namespace Tarnel.Game.Startup.Build.Research;

/// <summary>Makes the recipes with their research.</summary>
public sealed class RecipesStep(
    RecipeFactory recipes,
    RecipeViewFactory recipeViews,
    RecipeUpgradeFactory research,
    ResearchListSetup researchList,
    SkillEffectFactory skillEffects,
    TimeReductionRewardFactory timeReductions,
    PanelFactory panels) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        // Two separate bundles from the same method: the recipe chooser and the research list each
        // keep their own focus, so picking in one does not move the other.
        context.ChooseRecipeFocus = recipes.CreateChoseRecipeMcBundle();
        context.ResearchFocus = recipes.CreateChoseRecipeMcBundle();
        context.ResearchLab = research.CreateResearchLab(
            context.Factory, context.FactorySavegame.TimeReductionSavegame, context.RecipeCheckout, panels.CreatePanel());
        context.ChooseRecipePanel = panels.CreatePanel();
        context.RecipePool = recipes.CreateRecipePoolModel();

        // Collects what every recipe needs from its surroundings once, so that all recipes share
        // the same checkout, pool, filled slots and panel.
        var market = new RecipeMarket(
            context.RecipeCheckout,
            context.RecipePool,
            context.SlotsModel.FilledSlots,
            context.ChooseRecipePanel,
            context.RecipeLayoutAssistantLevel);
        var outputs = recipes.OutputsOf(context.Factory);
        foreach (var saved in context.FactorySavegame.AllRecipesSavegame.AllRecipes)
        {
            var recipe = recipes.CreateRecipe(saved, market);
            context.Recipes.Add(recipe);
            recipeViews.SetupBanners(recipe.Model, market.FilledSlots);

            // The last argument tells the research whether this factory counts the recipe's
            // product among its outputs.
            var upgrade = research.CreateRecipeUpgrade(
                recipe.Model.Recipe, saved.RecipeUpgradeSavegame, context.ResearchLab, outputs.Contains(recipe.Model.Output));
            skillEffects.CreateRecipeSkillEffectController(context.Skills, upgrade.RecipeUpgradeModel);
            // Both maps are keyed by the product, so a product needs a single recipe: a second one
            // with the same output would replace the first entry.
            context.RecipeUpgrades[recipe.Model.Output] = upgrade;
            context.RecipeUpgradeModels[recipe.Model.Output] = upgrade.RecipeUpgradeModel;
        }

        context.RecipePoolController = recipes.CreateRecipePoolController(context.RecipePool, context.Recipes, context.RecipeCategories);
        context.ResearchVideos = timeReductions.CreateResearchTimeReductionReward(context.ResearchLab, context.RecipeUpgrades.Values);
        skillEffects.CreateResearchTimeSkipExtensionSkillEffectController(context.Skills, context.ResearchVideos.Controller);
        // Runs last because it reads the lab, the focus, the upgrades and the videos that were set
        // above.
        researchList.Run(context);
    }
}
