/*
 * Creates the views through which categories are shown and unlocked: a list with header and unlock
 * entry, a panel of unlock entries, and a board of pictures with a button for opening a panel. The
 * list and the panel fill their unlock entries through one shared method, so a new dependency of
 * that view needs adding only there.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Categories.Views;

namespace Tarnel.Game.Recipes.Categories.Init;

/// <summary>Builds the views of the imports, at the warehouse and in the recipe chooser.</summary>
public sealed class RecipeCategoryViewFactory(
    SceneContext scene,
    RecipeConfig config,
    ResourceIconsService icons,
    VibrationService vibration,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public RecipeCategoryListView SetupRecipeCategoryListView(
        RecipeCategoryBundle category, IEnumerable<Resource> outputs, RecipeStorefront storefront)
    {
        var list = SetupView(RecipeCategoryListView.Template, view =>
            (view.Model, view.Outputs, view.Config, view.Icons) = (category.Model, outputs, config, icons));
        // The header and the unlock view come with the list, so they are filled here rather than
        // created.
        SetupRecipeCategoryHeaderView(list.Header, category.Model.ResourceCategory);
        SetupRecipeCategoryUnlockView(list.UnlockView, category, storefront);
        return list;
    }

    public void SetupRecipeCategoryHeaderView(RecipeCategoryHeaderView header, Resource category) =>
        SetupView(header, view => (view.Category, view.Icons) = (category, icons));

    /// <summary>Fills the panel of imports, and returns its entries.</summary>
    public Dictionary<Resource, RecipeCategoryUnlockView> SetupRecipeCategoryParent(
        PanelController panel, IEnumerable<RecipeCategoryBundle> categories, RecipeStorefront storefront)
    {
        // The panel's view is set up first and then handed to the panel helper; the entries go
        // into the list node of the view that comes back.
        var list = panelHelper.SetupStandingPanel(SetupView(RecipeCategoryParent.Template), panel).ImportListParent;
        // ToDictionary runs at once, so the entries are attached in the order of the categories
        // even if the caller ignores the result.
        return categories.ToDictionary(category => category.Model.ResourceCategory, category =>
        {
            // Only fetched here, since the shared method at the end does the setup.
            var entry = GetView(RecipeCategoryUnlockView.Template);
            entry.SetParent(list);
            return SetupRecipeCategoryUnlockView(entry, category, storefront);
        });
    }

    public RecipeCategoryUnlockUiView SetupRecipeCategoryUnlockUiView(
        Node wall, IEnumerable<RecipeCategoryBundle> categories, PanelController panel)
    {
        var board = SetupView(RecipeCategoryUnlockUiView.Template);
        board.SetParent(wall);
        panelHelper.SetupOpenButton(board.ImportButton, panel);
        foreach (var category in categories)
        {
            // Each category adds one picture, in the order given; with no categories the board has
            // just its button.
            SetupView(ImportPictureView.Template, view => (view.Model, view.Icons) = (category.Model, icons)).SetParent(board.Pictures);
        }

        return board;
    }

    /// <summary>
    /// Takes an existing entry instead of making one, because the list brings its own while the
    /// panel makes one for each category.
    /// </summary>
    private RecipeCategoryUnlockView SetupRecipeCategoryUnlockView(
        RecipeCategoryUnlockView entry, RecipeCategoryBundle category, RecipeStorefront storefront) =>
        SetupView(entry, view => (view.Category, view.Storefront, view.Icons, view.Vibration) = (category, storefront, icons, vibration));
}
