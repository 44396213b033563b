/*
 * Builds the imports panel and fills it with one entry for the recipe categories, next to a board
 * on the warehouse wall that opens it. It needs WarehouseView, RecipeCategories and
 * RecipeStorefront.
 */
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Categories.Init;

namespace Tarnel.Game.Startup.Build.Floors;

/// <summary>Puts the imports on the warehouse's wall and makes their panel.</summary>
public sealed class ImportsSetup(
    PanelFactory panels,
    RecipeCategoryViewFactory views,
    WarehouseTutorialFactory warehouseTutorials,
    FeatureTutorialFactory featureTutorials) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var panel = context.ImportsPanel = panels.CreatePanel();
        var categories = context.RecipeCategories;
        var board = views.SetupRecipeCategoryUnlockUiView(context.WarehouseView.ImportsParent, categories.Values, panel);
        var entries = views.SetupRecipeCategoryParent(panel, categories.Values, context.RecipeStorefront);
        // Collected for FeatureUnlocksStep, which ties these purchase elements to the super cash
        // tutorial.
        context.SuperCashFeatures.AddRange(entries.Values.Select(entry => entry.UnlockForSuperCashParent));

        // Null when this factory has no copper category. The imports tutorial is still created
        // with that null, but the tutorial for buying copper is skipped, as entries would have no
        // copper button to point at.
        var copper = categories.GetValueOrDefault(Resource.Copper)?.Model;
        warehouseTutorials.CreateWarehouseImportsTutorial(context.Factory, board.ImportButton, copper, context.CashModel);
        if (copper is not null)
        {
            featureTutorials.CreateBuyCopperTutorialController(
                context.Factory, entries[Resource.Copper].UnlockButton, copper, context.CashModel);
        }
    }
}
