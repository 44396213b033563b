/*
 * Gathers the interface elements that stay tied to a feature's unlock and hands them to the
 * tutorials for super cash and research. The elements come from lists in the context that earlier
 * steps filled: ImportsSetup and RecipeChooserSetup add to SuperCashFeatures, and
 * RecipeChooserSetup adds to ResearchFeatures and RecipeRows. This step must therefore run after
 * them.
 */
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Guidance.Tutorials.Init;
using Tarnel.Game.Guidance.Tutorials.Views;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Purchases;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes the tutorials that unlock super cash and research.</summary>
public sealed class FeatureUnlocksStep(
    FeatureTutorialFactory featureTutorials,
    RecipeTutorialFactory recipeTutorials,
    IIapService store) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        featureTutorials.CreateUnlockSuperCashFeaturesTutorialController(context.Factory, PlaceSuperCashTutorial(context));
        recipeTutorials.CreateRecipeUpgradesTutorialController(context.Factory);
        CreateResearchButtonTutorial(context);
        store.InitializeIapService();
    }

    private void CreateResearchButtonTutorial(FactoryBuildContext context)
    {
        const Resource first = TutorialConstants.RecipeUpgradeTutorialResource;
        var button = context.ResearchButton;
        // The with expression keeps the revealing placement but replaces its Features with the
        // research button followed by the collected row parts. The list is copied here, so later
        // additions to ResearchFeatures would not be included.
        var placement = TutorialPlacement.Revealing(button.Button, "RecipeUpgradesUnlock") with
        {
            Features = [button.Node, .. context.ResearchFeatures],
        };
        // If no recipe makes the tutorial resource, Find and GetValueOrDefault both give null, and
        // the controller is made with null for the ownership and the upgrade model.
        var step = recipeTutorials.CreateRecipeUpgradesButtonTutorialArrowController(
            context.Factory,
            placement,
            context.SlotsModel,
            context.Recipes.Find(recipe => recipe.Model.Output == first)?.Ownership,
            context.RecipeUpgradeModels.GetValueOrDefault(first));

        // The rows of the recipe chooser show their research buttons all along, out of use until the research button appears.
        var isLocked = step.CurrentState.Select(state => state == TutorialState.BeforeTutorial);
        // BeforeTutorial yields true and any other state yields false. The same stream drives
        // every row present now; a row added later would not be bound.
        context.RecipeRows.ForEach(row => row.LockResearchWhile(isLocked));
    }

    /// <summary>
    /// Combines fixed elements, such as the shop button and the super cash counter, with the clocks
    /// from ClocksStep and the collected SuperCashFeatures. CashView must be set too, since its
    /// shop button is one of the features.
    /// </summary>
    private static TutorialPlacement PlaceSuperCashTutorial(FactoryBuildContext context) => new()
    {
        Features =
        [
            context.ShopButton.Node,
            context.SuperCashView.Node,
            context.CashView.Counter.ShopButton,
            context.SlotsView.BuySupercashParent,
            context.ShopView.Category(IapShopSection.SuperCashItems),
            .. context.Clocks.Select(clock => clock.Node),
            .. context.SuperCashFeatures,
        ],
        Highlights = context.ShopButton.Button.GetHighlights("SuperCashUnlock"),
    };
}
