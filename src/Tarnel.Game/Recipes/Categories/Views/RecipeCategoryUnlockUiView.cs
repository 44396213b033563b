namespace Tarnel.Game.Recipes.Categories.Views;

/// <summary>The board on the warehouse's wall that shows the imports and opens their panel.</summary>
public sealed class RecipeCategoryUnlockUiView : AbstractView
{
    private SkinButton _open = null!;
    private Grid _pictures = null!;

    public Button ImportButton => _open;

    public Node Pictures => _pictures;

    public static RecipeCategoryUnlockUiView Template() => Ui.Piece<RecipeCategoryUnlockUiView>(view => Ui.Overlay(
        Ui.CustomButton(out view._open, Skin.Plain, Ui.Grid(3).Spaced(2).Wide(172).As(out view._pictures))
            .Inset(new Edges(12, 8, 12, 16))));
}
