namespace Tarnel.Game.Presentation.FactoryVisuals.Views;

/// <summary>The sky, the works with its doorstep and its yard, and the ground that the floors are drawn on.</summary>
public sealed class FactoryBackgroundView : AbstractView
{
    private const float GroundDepth = 12_000;

    private Image _wall = null!;

    public FactoryVisualsConfig FactoryVisualsConfig { get; set; } = null!;

    /// <summary>For things that stand in the yard, placed with <c>FromTopLeft</c> in pixels from the top left of the sky.</summary>
    public Node Yard => _wall;

    public static FactoryBackgroundView Template() => FloorUi.Yard<FactoryBackgroundView>(Layers.Background, view =>
    [
        new Box(Palette.Plum.Shade).Sized(Viewport.Width, GroundDepth).Anchored(Anchors.Top),
        new Image().Fill().As(out view._wall).Named(nameof(Yard)).Holding(
            new Label(TextStyles.Outlined(42) with { Color = Palette.Brass.Base }, "TARNEL").FromTopLeft(540, 348),
            new Label(TextStyles.Outlined(26), "WORKS").FromTopLeft(540, 383)),
        new Node().Sized(260, 200).FromTopLeft(540, 352).With(new Landmark()).Named("Works"),
        new Node().Sized(160, 56).FromTopLeft(540, 470).With(new Landmark()).Named("Doorstep"),
    ]);

    // No tile of the first segment's floor lies here: the first segment's own lanes begin right under the yard and would cover it.
    protected override void Setup() => _wall.Sprite = FactoryVisualsConfig.TopWallImage;
}
