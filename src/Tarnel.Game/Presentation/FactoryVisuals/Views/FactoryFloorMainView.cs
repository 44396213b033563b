namespace Tarnel.Game.Presentation.FactoryVisuals.Views;

/// <summary>
/// The lanes and the back wall of one segment, and the stairs below it. Under the last segment's stairs the wall and the lanes run
/// on a floor's height further, so that the ground under the foot of the factory, which the shelf covers while the factory rests at
/// its end, shows the factory and no bare band when a panel takes the shelf away.
/// </summary>
public sealed class FactoryFloorMainView : AbstractView
{
    private const float Height = FactoryVisualsConfig.WorkstationsPerSegment * FloorUi.RoomHeight;

    private Image _lanes = null!;
    private Image _stairs = null!;
    private Image _ground = null!;
    private ParticleEmitter _dust = null!;

    public FactoryBackgroundSegment Segment { get; set; } = null!;

    /// <summary>Whether the segment is the factory's last, under whose stairs the ground stands.</summary>
    public bool IsLast { get; set; }

    public static FactoryFloorMainView Template() => FloorUi.Room<FactoryFloorMainView>(Layers.Background, view =>
    [
        new Image { Mode = ImageMode.Tile }.Sized(Viewport.Width, Height).Anchored(Anchors.Top).As(out view._lanes),
        new Image().Anchored(Anchors.Top, 0, -Height).As(out view._stairs, "Stairs"),
        new Image { Mode = ImageMode.Tile }.Sized(Viewport.Width, FloorUi.RoomHeight)
            .Anchored(Anchors.Top, 0, -Height - FloorUi.StairsHeight).As(out view._ground, "Ground"),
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
        _stairs.SetActive(!Segment.StairsImage.IsNone);
        _ground.Sprite = Segment.MainImage;
        _ground.SetActive(IsLast);
        _dust.SetActive(Segment.HasParticles);
    }
}
