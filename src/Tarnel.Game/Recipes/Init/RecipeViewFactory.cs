/*
 * Creates the views around recipes and gives them their models. CreateChooser builds the state
 * that the rows share, SetupRecipeView fills the category lists with rows, and
 * SetupChooseRecipeView hangs those lists into the chooser's panel. SetupRecipeButton links a
 * workstation to that panel, and the event bus carries back which slot it was opened for.
 * SetupBanners is independent of these and joins each banner to the controller that RecipeFactory
 * makes for it.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Events;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Recipes.Categories.Views;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Recipes.Views;

namespace Tarnel.Game.Recipes.Init;

/// <summary>Builds the recipe chooser, the buttons that open it, and the banners about recipes.</summary>
public sealed class RecipeViewFactory(
    SceneContext scene,
    RecipeConfig config,
    RecipeUpgradeConfig researchConfig,
    ResourceIconsService icons,
    ResourceImporter resources,
    RecipeFactory recipes,
    VisibleFactory visibles,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public void SetupBanners(RecipeModel recipe, IObservable<int> filledSlots)
    {
        // Each call to CreateBanner makes a visible of its own, so the two banners of a recipe
        // open and close independently.
        recipes.CreateSpecialRecipeAvailable(recipe, CreateBanner(SpecialRecipeAvailableView.Template, recipe.Output), filledSlots);
        recipes.CreateRecipePurchasedViewController(recipe, CreateBanner(RecipePurchasedView.Template, recipe.Output));
    }

    /// <summary>A closed banner about one product.</summary>
    public VisibleController CreateBanner<TView>(Func<TView> template, Resource output)
        where TView : AbstractProductBannerView
    {
        var banner = visibles.CreateVisibleMcBundle().Controller;
        SetupView(panelHelper.SetupPanel(GetView(template), banner), view => (view.Output, view.Icons) = (output, icons));
        return banner;
    }

    public void SetupRecipeButton(
        Workstation workstation,
        IReadOnlyList<RecipeBundle> allRecipes,
        RecipePoolModel pool,
        FocusRecipeController focus,
        PanelController chooser)
    {
        var button = workstation.View.RecipeButton;
        SetupView(workstation.View.ActiveRecipeView, view =>
            (view.Model, view.Pool, view.Icons) = (workstation.ActiveRecipeModel, pool, icons));
        // GetOrAttach reuses a view that the button already carries, so setting up the same button
        // again does not attach a second one.
        SetupView(button.GetOrAttach<OpenChooseRecipeView>(), view =>
            (view.Slot, view.Recipes, view.Pool, view.Focus, view.EventBus) = (workstation.Slot, allRecipes, pool, focus, EventBus));
        panelHelper.SetupOpenButton(button, chooser);
    }

    public RecipeChooser CreateChooser(PanelController panel, RecipeStorefront storefront, SlotsModel slotsModel, SlotsController slots)
    {
        // The workstation in slot 1 is the starting value, so that the rows have one to read
        // before the chooser is first opened. Each opening then replaces it with the workstation
        // of the slot named in the event.
        var served = new ReactiveProperty<Workstation>(slots.GetWorkstation(1));
        Own(EventBus.Receive<RecipeSelectionPanelWasOpened>().Subscribe(opened => served.Value = slots.GetWorkstation(opened.Slot)));
        return new(panel, storefront, served, slotsModel.FilledSlots);
    }

    public void SetupChooseRecipeView(PanelController panel, FocusRecipeModel focus, IReadOnlyList<RecipeCategoryListView> categories)
    {
        var chooser = panelHelper.SetupStandingPanel(GetView(ChooseRecipeView.Template), panel);
        // The lists appear in the chooser in the order in which they are passed in.
        foreach (var category in categories)
        {
            category.SetParent(chooser.List.Content);
        }

        panelHelper.SetupScrollReset(chooser.List);
        // The headers are found by category, so that the chooser can scroll to one. Each category
        // may occur only once, because ToDictionary throws on a duplicate key, and each list must
        // already have its Model.
        var headers = categories.ToDictionary(category => category.Model.ResourceCategory, category => category.Header.Node);
        SetupView(chooser, view => (view.Headers, view.Focus, view.VisibleModel, view.Config) = (headers, focus, panel.Model, config));
    }

    /// <summary>Adds the recipe to the end of its category's list.</summary>
    public RecipeView SetupRecipeView(
        RecipeBundle recipe, RecipeUpgradeModel research, RecipeCategoryListView list, RecipeChooser chooser) =>
        SetupView(RecipeView.Template, view =>
        {
            view.SetParent(list.RecipeListParent);
            // Read after SetParent, so the row counts itself: the first in an empty list gets 1
            // and the third gets 3. Moving this line above SetParent would shift every number down
            // by one.
            view.NumberInList = list.RecipeListParent.Children.Count;
            (view.Recipe, view.Category, view.Research, view.Chooser) = (recipe, list.Model, research, chooser);
            (view.Config, view.Looks, view.Resources, view.EventBus) = (config, new(researchConfig, icons), resources, EventBus);
        });
}
