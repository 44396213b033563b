using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Recipes.Views;

/// <summary>The face of a workstation's recipe button: its product, which twinkles while there is something new to buy.</summary>
public sealed class ActiveRecipeView : AbstractView
{
    /// <summary>The square, round at its corners, that the rays shine in: the button's face around the product, short of its rim.</summary>
    private const float ShineSide = 84;

    private Image _icon = null!;
    private Node _rays = null!;
    private Node _news = null!;

    public ActiveRecipeModel Model { get; set; } = null!;

    public RecipePoolModel Pool { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    /// <summary>
    /// While something new can be bought, rays behind the product and a twinkle on its corner shine, and an arrow pulses. The rays
    /// reach well past the face and are cut at its rim, so that they stay strong where they show around the product and never
    /// spill over the button's outline.
    /// </summary>
    public static ActiveRecipeView Template() => Ui.Piece<ActiveRecipeView>(view => new Node(
            new Node(Ui.Icon("ui/rays", 200).Tinted(Palette.Brass.Base).With(Motion.Spin(20)))
                .Sized(ShineSide).Clipped(19).As(out view._rays),
            Ui.Icon(out view._icon, 72),
            new Node(
                    Ui.Icon("icons/upgrade", 48).Pinned(Anchors.TopLeft, -4, 4).With(Motion.Pulse(1.2f)),
                    Sparkle.OnCorner(inset: 0))
                .Fill().With(new CornerMark()).As(out view._news))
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
