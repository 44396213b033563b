/*
 * Shows the name of a category between two copies of its icon. Category and Icons must be set
 * before Setup runs, because both icons are subscribed there for the category of that moment.
 */
using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Categories.Views;

/// <summary>The band that names a raw material above its recipes.</summary>
public sealed class RecipeCategoryHeaderView : AbstractView
{
    private Image _left = null!;
    private Image _right = null!;
    private Label _name = null!;

    public Resource Category { get; set; }

    public ResourceIconsService Icons { get; set; } = null!;

    public static RecipeCategoryHeaderView Template() => Ui.Piece<RecipeCategoryHeaderView>(view =>
        Ui.Row(Ui.Icon(out view._left, 64), Ui.Outlined(out view._name, 38), Ui.Icon(out view._right, 64))
            .Spaced(24).Padded(new Edges(32, 10, 32, 18)).Backed(new Enamel(Skin.Warehouse, 24)));

    protected override void Setup()
    {
        Icons.SubscribeToResource(_left, Category);
        Icons.SubscribeToResource(_right, Category);
    }

    /// <summary>
    /// The default value means that no category was set, and the word makes that visible instead of
    /// asking for a name.
    /// </summary>
    protected override void Localize() => _name.Text = Category == default ? "error" : LocalizationService.ResourceSingular(Category);
}
