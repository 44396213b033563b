using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>The measures of a factory floor, in pixels, and the pieces that recur on it.</summary>
public static class FloorUi
{
    public const float RoomWidth = 760;
    public const float RoomHeight = 336;

    /// <summary>The stairs under each segment: below the last floor, the pipes and wheels at the foot of the factory.</summary>
    public const float StairsHeight = 112;

    /// <summary>From the top of the sky to the first floor.</summary>
    public const float YardHeight = 572;

    /// <summary>Something that stands on a floor. Its parts are placed from the room's top left corner.</summary>
    public static TView Room<TView>(Layer layer, Func<TView, IEnumerable<Node>> parts)
        where TView : Behaviour, new() => Ui.World(layer, RoomWidth, RoomHeight, parts);

    /// <summary>Something that stands above the floors. Its parts are placed from the top left corner of the sky.</summary>
    public static TView Yard<TView>(Layer layer, Func<TView, IEnumerable<Node>> parts)
        where TView : Behaviour, new()
    {
        var view = Ui.World(layer, Viewport.Width, YardHeight, parts);
        view.Node.Y = (Viewport.Height - YardHeight) / 2 / Viewport.PixelsPerUnit;
        return view;
    }

    /// <summary>Pins a round sign to its button's lower right corner.</summary>
    public static Node InCorner(this Node sign) => sign.Pinned(Anchors.BottomRight, -12, 14);

    /// <summary>Marks a button as an empty place that can be filled.</summary>
    public static Node PlusSign() =>
        new Node(Ui.Icon("icons/plus", 28)).Sized(42).Backed(new Enamel(Palette.Leaf, Flat.Pill, 4)).InCorner();

    /// <summary>A burst of sparks for a tap.</summary>
    public static ParticleEmitter Sparks() => new ParticleEmitter("ui/sparkle") { ParticleSize = new(20, 40), Speed = new(120, 300) }
        .Tinted(Palette.Brass.Light);

    /// <summary>Breathes around something that waits for a tap.</summary>
    public static Image IdleHint(Sprite sprite, Color color) =>
        new Image(sprite) { Mode = ImageMode.Stretch }.Tinted(color).With(new GlowTweener(new RangedFloat(0.5f, 1), 0.7f));

    /// <summary>Shows a bar, fills it evenly and hides it again.</summary>
    public static void Run(this ProgressBar bar, double seconds)
    {
        bar.Stop();
        bar.Value = 0;
        bar.SetActive(true);
        Tween.Run((float)seconds, progress => bar.Value = progress, bar).WithEase(Ease.Linear).OnComplete(() => bar.SetActive(false));
    }

    public static void Stop(this ProgressBar bar)
    {
        bar.KillTweens();
        bar.SetActive(false);
    }
}
