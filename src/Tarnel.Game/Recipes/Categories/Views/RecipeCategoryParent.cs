/*
 * Lays out the imports dialog with its title, close button and picture above an empty column,
 * which ImportListParent exposes so that the rows can be hung into it.
 */
namespace Tarnel.Game.Recipes.Categories.Views;

/// <summary>The warehouse's panel of imports.</summary>
public sealed class RecipeCategoryParent : AbstractView
{
    private Column _list = null!;

    public Node ImportListParent => _list;

    public static RecipeCategoryParent Template() => Ui.Dialog<RecipeCategoryParent>(view =>
    [
        Ui.Title(LocalizationService.Imports),
        Ui.Close(out _),
        Ui.Picture(300, new Image("portraits/warehouse-background"), new Image("portraits/warehouse").Anchored(Anchors.BottomRight)),
        Ui.Column().Spaced(16).As(out view._list),
    ]);
}
