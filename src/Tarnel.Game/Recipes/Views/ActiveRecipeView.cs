using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Recipes.Views;

/// <summary>The face of a workstation's recipe button: its product, which twinkles while there is something new to buy.</summary>
public sealed class ActiveRecipeView : AbstractView
{
    private Image _icon = null!;
    private Image _rays = null!;
    private Node _news = null!;

    public ActiveRecipeModel Model { get; set; } = null!;

    public RecipePoolModel Pool { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    /// <summary>
    /// While something new can be bought, rays behind the product and a twinkle on its corner shine, and an arrow pulses.
    /// </summary>
    public static ActiveRecipeView Template() => Ui.Piece<ActiveRecipeView>(view => new Node(
            Ui.Icon("ui/rays", 104).Tinted(Palette.Brass.Base).With(Motion.Spin(20)).As(out view._rays),
            Ui.Icon(out view._icon, 72),
            new Node(
                    Ui.Icon("icons/upgrade", 48).Pinned(Anchors.TopLeft, -4, 4).With(Motion.Pulse(1.2f)),
                    Sparkle.OnCorner(inset: 0))
                .Fill().As(out view._news))
        .Sized(72));

    protected override void Setup()
    {
        Model.ActiveRecipe.Subscribe(recipe => Icons.SubscribeToResource(_icon, recipe.Output)).AddTo(Disposer);
        Pool.CanPurchaseNextRecipeOrCategory.Subscribe(canBuy =>
        {
            _rays.SetActive(canBuy);
            _news.SetActive(canBuy);
        }).AddTo(Disposer);
    }
}
