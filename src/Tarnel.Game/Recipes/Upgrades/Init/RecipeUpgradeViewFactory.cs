/*
 * Creates or fills the views of the research screens and hands each one the models it displays.
 * The list is set up first, since category headers and recipe rows are then attached to a node
 * passed in by the caller. Models and controllers created on the way are registered through Own,
 * while researches, panels and the catalog come from outside. One GradeLooks is shared by the
 * status view and the items of every row.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Guidance.TimeReductions;
using Tarnel.Game.Guidance.TimeReductions.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Categories;
using Tarnel.Game.Recipes.Categories.Init;
using Tarnel.Game.Recipes.Init;
using Tarnel.Game.Recipes.Upgrades.Views;

namespace Tarnel.Game.Recipes.Upgrades.Init;

/// <summary>Builds the research list, the buttons that open it, and the banners of new grades.</summary>
public sealed class RecipeUpgradeViewFactory(
    SceneContext scene,
    RecipeUpgradeConfig config,
    ResourceIconsService icons,
    RecipeViewFactory recipeViews,
    RecipeCategoryViewFactory categoryViews,
    TimeReductionRewardFactory timeReductions,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    private readonly GradeLooks _looks = new(config, icons);

    /// <summary>
    /// The controller feeds the model from the researches, and the button only reads the model.
    /// Opening the list is wired separately, by the panel helper.
    /// </summary>
    public RecipeUpgradeButtonView CreateRecipeUpgradeButton(IEnumerable<RecipeUpgrade> researches, PanelController list)
    {
        var model = Own(new RecipeUpgradeButtonModel());
        Own(new RecipeUpgradeButtonController(model, researches));
        var button = SetupView(RecipeUpgradeButtonView.Template, view => view.Model = model);
        panelHelper.SetupOpenButton(button.Button, list);
        return button;
    }

    /// <summary>Makes a button open the list at one recipe.</summary>
    public void SetupOpenButton(Button button, Resource recipe, FocusRecipeController focus, PanelController list)
    {
        // GetOrAttach reuses a component that the button already has, so setting up the same
        // button again replaces its recipe and focus instead of adding a second component.
        SetupView(button.GetOrAttach<OpenRecipeUpgradeListView>(), view => (view.Recipe, view.Focus) = (recipe, focus));
        panelHelper.SetupOpenButton(button, list);
    }

    public RecipeUpgradeListView SetupRecipeUpgradeListView(PanelController panel, FocusRecipeModel focus)
    {
        // The view gets the panel's own model as its VisibleModel, so it can follow whether the
        // panel is shown.
        var list = SetupView(RecipeUpgradeListView.Template, view =>
            (view.Focus, view.VisibleModel, view.Config) = (focus, panel.Model, config));
        panelHelper.SetupScrollReset(list.List);
        return panelHelper.SetupStandingPanel(list, panel);
    }

    public void SetupCurrentResearchStatusView(
        CurrentResearchStatusView status,
        McBundle<ResearchTimeReductionRewardModel, ResearchTimeReductionRewardController> videos,
        IReadOnlyDictionary<Resource, RecipeUpgrade> researches,
        RecipeStorefront storefront)
    {
        // The video part gets the controller, because it acts on the time reduction, while the
        // status view below gets only the model to display.
        timeReductions.SetupVideoView(status.Video, videos.Controller);
        SetupView(status, view =>
            (view.Model, view.Researches, view.Storefront, view.Looks, view.EventBus) =
                (videos.Model, researches, storefront, _looks, EventBus));
    }

    public void CreateRecipeUpgradeCategoryHeaderView(
        Node list, RecipeCategoryUnlockModel category, IEnumerable<RecipeUpgrade> researches, ResearchCatalog catalog)
    {
        var progress = Own(new RecipeCategoryRecipeLeveledUpModel(category.ResourceCategory));
        // Takes the researches of all categories, as the controller itself picks those that match
        // the progress model's category.
        Own(new RecipeCategoryRecipeLeveledUpController(progress, researches));
        var header = SetupView(RecipeUpgradeCategoryHeaderView.Template, view =>
            (view.Category, view.Progress, view.Catalog) = (category, progress, catalog));
        // The band inside the header is the general category header, so its look is set up by the
        // category factory and not here.
        categoryViews.SetupRecipeCategoryHeaderView(header.Band, category.ResourceCategory);
        header.SetParent(list);
    }

    public RecipeUpgradeView SetupRecipeUpgradeView(
        Node list, RecipeUpgrade research, OwnershipModel ownership, int index, ResearchCatalog catalog)
    {
        var row = GetView(RecipeUpgradeView.Template);
        row.SetParent(list);
        // Each item sits under the grade it stands for, and that key becomes its ViewLevel. All
        // items of a row share the same research.
        foreach (var (grade, item) in row.Items)
        {
            SetupView(item, view =>
                (view.ViewLevel, view.Research, view.Storefront, view.Times, view.Looks, view.EventBus) =
                    (grade, research, catalog.Storefront, catalog.Times, _looks, EventBus));
        }

        // Alternates the row colours: index 0 gets the even colour, index 1 the odd one. The
        // caller must count up row by row for the stripes to alternate.
        var background = int.IsOddInteger(index) ? config.OddBackgroundColor : config.EvenBackgroundColor;
        return SetupView(row, view =>
            (view.Research, view.Ownership, view.Catalog, view.BackgroundColor) = (research, ownership, catalog, background));
    }

    /// <summary>
    /// Returns nothing, since the controller works alone once it is owned: it gets the research, a
    /// banner for its output and the event bus.
    /// </summary>
    public void SetupRecipeUpgradedView(RecipeUpgradeModel research) =>
        Own(new RecipeUpgradedViewController(
            research, recipeViews.CreateBanner(RecipeUpgradedView.Template, research.OutputResource), EventBus));
}
