using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes.Categories.Views;

/// <summary>
/// One category in the recipe chooser: its recipes, and until it is imported, a veil over them under its price and their silhouettes.
/// </summary>
public sealed class RecipeCategoryListView : AbstractView
{
    private RecipeCategoryHeaderView _header = null!;
    private Column _recipes = null!;
    private Box _veil = null!;
    private Column _locked = null!;
    private RecipeCategoryUnlockView _unlock = null!;
    private Row _silhouettes = null!;

    public RecipeCategoryUnlockModel Model { get; set; } = null!;

    public IEnumerable<Resource> Outputs { get; set; } = [];

    public RecipeConfig Config { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    public RecipeCategoryHeaderView Header => _header;

    public RecipeCategoryUnlockView UnlockView => _unlock;

    public Node RecipeListParent => _recipes;

    // The price stands above the veiled recipes rather than over their middle, where it would cover half a row and leave the rest
    // of its words showing around it.
    public static RecipeCategoryListView Template() => Ui.Piece<RecipeCategoryListView>(view => Ui.Column(
            Ui.Nest(out view._header, RecipeCategoryHeaderView.Template()),
            Ui.DarkCard(
                    Ui.Nest(out view._unlock, RecipeCategoryUnlockView.Template()),
                    Ui.Row(Ui.Text(LocalizationService.Unlocks, TextStyles.Pale(32)), Ui.Row().As(out view._silhouettes)).Spaced(28))
                .Spaced(20).Padded(16).FillWidth().Margined(new Edges(24, 0, 24, 16)).As(out view._locked),
            Ui.Overlay(
                Ui.Column().Spaced(16).FillWidth().As(out view._recipes),
                new Box(Palette.Plum.Shade.WithAlpha(0.6f), 24).Fill().Blocking().As(out view._veil))
                .FillWidth())
        .Padded(new Edges(0, 0, 0, 16)));

    protected override void Setup()
    {
        _silhouettes.DestroyChildren();
        foreach (var output in Outputs)
        {
            Icons.SetResourceSilhouetteOnImage(_silhouettes.Add(new Image().Sized(84)), output, Config.SilhouetteColor);
        }

        Model.IsPurchased.Subscribe(isPurchased =>
        {
            _veil.SetActive(!isPurchased);
            _locked.SetActive(!isPurchased);
        }).AddTo(Disposer);
    }
}
