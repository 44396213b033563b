using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Recipes.Categories.Init;
using Tarnel.Game.Recipes.Categories.Views;
using Tarnel.Game.Recipes.Init;
using Tarnel.Game.Recipes.Upgrades.Init;

namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Fills the recipe chooser, once there are workstations to choose for.</summary>
public sealed class RecipeChooserSetup(
    RecipeViewFactory recipeViews,
    RecipeCategoryViewFactory categoryViews,
    RecipeUpgradeViewFactory researchViews,
    RecipeTutorialFactory tutorials) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var chooser = recipeViews.CreateChooser(
            context.ChooseRecipePanel, context.RecipeStorefront, context.SlotsModel, context.SlotsController);
        var lists = context.Recipes.Select(recipe => recipe.Model.Category).Distinct()
            .ToDictionary(category => category, category => CreateList(context, category));
        recipeViews.SetupChooseRecipeView(context.ChooseRecipePanel, context.ChooseRecipeFocus.Model, [.. lists.Values]);
        foreach (var recipe in context.Recipes)
        {
            var output = recipe.Model.Output;
            var row = recipeViews.SetupRecipeView(recipe, context.RecipeUpgradeModels[output], lists[recipe.Model.Category], chooser);
            researchViews.SetupOpenButton(row.ResearchButton, output, context.ResearchFocus.Controller, context.ResearchLab.Panel);
            tutorials.CreateBuyRecipeTutorial(context.Factory, recipe, row.InteractButton, context.MarketLevel);
            context.ResearchFeatures.Add(row.SuperCashPurchaseButtonParent);
            context.RecipeRows.Add(row);
        }
    }

    /// <summary>Lets one workstation's recipe button open the chooser.</summary>
    public void Furnish(FactoryBuildContext context, Workstation workstation)
    {
        recipeViews.SetupRecipeButton(
            workstation, context.Recipes, context.RecipePool, context.ChooseRecipeFocus.Controller, context.ChooseRecipePanel);
        tutorials.CreateRecipeButtonTutorials(
            context.Factory, workstation.Slot, workstation.View.RecipeButton, context.Recipes, context.MarketLevel);
    }

    private RecipeCategoryListView CreateList(FactoryBuildContext context, Resource category)
    {
        var outputs = context.RecipePoolController.GetRecipeModelsInCategory(category).Select(recipe => recipe.Output);
        var list = categoryViews.SetupRecipeCategoryListView(context.RecipeCategories[category], outputs, context.RecipeStorefront);
        // The chooser's unlock for super cash waits with its twin in the imports panel: before super cash appears, its price would
        // lead to a panel that sends the player to a shop not yet there.
        context.SuperCashFeatures.Add(list.UnlockView.UnlockForSuperCashParent);
        return list;
    }
}
