namespace Tarnel.Game.Presentation.FactoryVisuals.Views;

/// <summary>The lanes and the back wall of one segment, and the stairs below it.</summary>
public sealed class FactoryFloorMainView : AbstractView
{
    private const float Height = FactoryVisualsConfig.WorkstationsPerSegment * FloorUi.RoomHeight;

    private Image _lanes = null!;
    private Image _stairs = null!;
    private ParticleEmitter _dust = null!;

    public FactoryBackgroundSegment Segment { get; set; } = null!;

    public static FactoryFloorMainView Template() => FloorUi.Room<FactoryFloorMainView>(Layers.Background, view =>
    [
        new Image { Mode = ImageMode.Tile }.Sized(Viewport.Width, Height).Anchored(Anchors.Top).As(out view._lanes),
        new Image().Anchored(Anchors.Top, 0, -Height).As(out view._stairs, "Stairs"),
        new ParticleEmitter("ui/sparkle")
        {
            Rate = 3,
            Area = new(FloorUi.RoomWidth, Height),
            Seconds = new(2, 4),
            Speed = new(4, 16),
            ParticleSize = new(10, 20),
        }.Pinned(Anchors.Top, 0, -Height / 2).On(Layers.Factory).As(out view._dust),
    ]);

    protected override void Setup()
    {
        _lanes.Sprite = Segment.MainImage;
        _stairs.Sprite = Segment.StairsImage;
        _dust.SetActive(Segment.HasParticles);
    }
}
