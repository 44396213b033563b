/*
 * Builds the research button in the HUD and the list that it opens, with one row per recipe and a
 * header for each category. Button and list share the research lab's panel. RecipesStep calls Run
 * at its end, since the rows need the finished upgrades, the videos and the recipe categories. The
 * catalog made on the way is shared by all headers and rows and stays in the context, where
 * BarriersStep picks it up.
 */
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Recipes.Upgrades.Init;

namespace Tarnel.Game.Startup.Build.Research;

/// <summary>Makes the research button and its list, once every recipe has its research.</summary>
public sealed class ResearchListSetup(RecipeUpgradeViewFactory views, RecipeTutorialFactory tutorials) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var panel = context.ResearchLab.Panel;
        context.ResearchButton = views.CreateRecipeUpgradeButton(context.RecipeUpgrades.Values, panel);
        context.ResearchButton.SetParent(context.Hud.Slot(HudSlot.Research));

        var list = views.SetupRecipeUpgradeListView(panel, context.ResearchFocus.Model);
        views.SetupCurrentResearchStatusView(list.Status, context.ResearchVideos, context.RecipeUpgrades, context.RecipeStorefront);
        AddRows(context, list.RecipeUpgradesParent);
    }

    private void AddRows(FactoryBuildContext context, Node list)
    {
        var tutorial = context.Payload.AllTutorialsSavegame.RecipeUpgradesButtonTutorialArrowSavegame.TutorialState;
        // Needs context.ResearchButton, so the button has to exist before the rows are added.
        var catalog = context.ResearchCatalog = new ResearchCatalog(context.RecipeStorefront, context.ResearchButton.Model, tutorial);
        var headed = new HashSet<Resource>();
        foreach (var (index, recipe) in context.Recipes.Index())
        {
            var category = context.RecipeCategories[recipe.Model.Category].Model;
            // Add returns true only the first time a category is seen, so each gets one header,
            // made just before its first row. With categories A, A, B at indexes 0, 1, 2, headers
            // come before rows 0 and 2. The index counts recipes, not headers.
            if (headed.Add(category.ResourceCategory))
            {
                views.CreateRecipeUpgradeCategoryHeaderView(list, category, context.RecipeUpgrades.Values, catalog);
            }

            var research = context.RecipeUpgrades[recipe.Model.Output];
            var row = views.SetupRecipeUpgradeView(list, research, recipe.Ownership, index, catalog);
            views.SetupRecipeUpgradedView(research.RecipeUpgradeModel);
            // Only the row of the tutorial's resource gets the controller, and its placement is
            // the buy button of the Bronze grade.
            if (row.Output == TutorialConstants.RecipeUpgradeTutorialResource)
            {
                var firstGrade = new TutorialPlacement(row.Items[RecipeUpgradeLevel.Bronze].BuyButton);
                tutorials.CreateRecipeUpgradeTutorialController(context.Factory, research.RecipeUpgradeModel, firstGrade);
            }
        }
    }
}
