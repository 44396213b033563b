using Tarnel.Game.Framework.Loading;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>
/// Lets a panel spring up from a speck each time it opens. An opening during the run leaves the run alone. A panel that opens under
/// the loading screen waits as a speck until the screen has lifted, so that the player sees it spring. It swells past its size only as
/// far as there is room: never out of the window, nor onto the still parts beside it, such as a "Tap to continue", that it keeps
/// clear of at rest.
/// </summary>
public sealed class PanelAppearAnimationView : AbstractView
{
    public const float InitialScale = 0.01f;
    public const float MaxScale = 1.1f;
    public const float GrowOutTime = 0.2f;
    public const float ContractionTime = 0.1f;

    /// <summary>How long the panel stays a speck before it grows.</summary>
    public const float StartDelay = 0.1f;

    private Tween? _run;

    public VisibleModel VisibleModel { get; set; } = null!;

    public bool IsTweenRunning => _run is { IsAlive: true };

    /// <summary>Whether a panel in view is still springing up, and so not yet where a tap would find its buttons.</summary>
    public static bool IsAnyRunning =>
        PanelFrame.Shown.Any(frame => frame.FindComponent<PanelAppearAnimationView>() is { IsTweenRunning: true });

    /// <summary>
    /// What springs up when a panel opens: each of its frames, and on a screen without a frame the part that its template has given
    /// the animation to.
    /// </summary>
    public static IEnumerable<Node> TargetsWithin(Node panel) =>
        PanelFrame.Outermost(
            panel, static node => node is PanelFrame || node.FindComponent<PanelAppearAnimationView>() is not null ? node : null);

    protected override void Setup()
    {
        VisibleModel.Visible.Where(visible => visible && !IsTweenRunning).Subscribe(_ => Appear()).AddTo(Disposer);
        LoadingCover.Lifted.Subscribe(_ => _run?.IsPaused = false).AddTo(Disposer);
    }

    // A pooled panel must not keep the speck's size into the next factory.
    protected override void OnSwitchFactory() => _run?.Kill(complete: true);

    // The pictures are made once, at the size the panel comes to rest at, rather than at each size that it passes through.
    private void Appear()
    {
        var scale = Node.Scale;
        var peak = scale * MaxScale;
        (Node.Scale, Node.PictureScale) = (new Vector2(InitialScale), scale);
        _run = new Sequence(Node)
            .AppendInterval(StartDelay)
            .AppendCallback(() => peak = scale * Overshoot())
            .Append(Tween.Run(GrowOutTime, t => Node.Scale = Vector2.Lerp(new Vector2(InitialScale), peak, t), Node))
            .Append(Node.TweenScale(scale, ContractionTime))
            .OnComplete(() => Node.PictureScale = null);
        _run.IsPaused = LoadingCover.IsUp;
    }

    // How far past its size the part may swell, read once it is laid out: where what it shows would come to rest, and what stands
    // beside it. A piece that fills or overruns the window at rest, such as a backdrop or the rays behind a prize, is left out: it
    // runs past the edges anyway, and the solid parts in front of it may still swell.
    private float Overshoot()
    {
        var origin = Node.ScreenPosition;
        var growth = Node.Scale.X != 0 ? (Node.PictureScale ?? Node.Scale).X / Node.Scale.X : 1;
        var solid = Node.SelfAndDescendants()
            .Where(node => node.IsActiveInHierarchy)
            .Select(node => node.ScreenRect)
            .Select(now => new Rect(origin + ((now.Min - origin) * growth), origin + ((now.Max - origin) * growth)))
            .Where(rest => !rest.IsEmpty && Viewport.Rect.Contains(rest) && rest != Viewport.Rect)
            .ToList();
        var rest = solid.Count > 0
            ? new Rect(solid.Select(rect => rect.Min).Aggregate(Vector2.Min), solid.Select(rect => rect.Max).Aggregate(Vector2.Max))
            : default;
        var beside = Node.Parent is { } parent
            ? parent.Children.Where(node => node != Node && node.IsActiveInHierarchy).Select(node => node.ScreenRect)
            : [];
        return GrowthRoom(rest, origin, Viewport.Rect, beside);
    }

    /// <summary>
    /// The largest swell, from 1 up to <see cref="MaxScale"/>, by which a part resting at <paramref name="rest"/> can grow about
    /// <paramref name="origin"/> and stay inside <paramref name="window"/> and off every rectangle of <paramref name="beside"/> that
    /// it stays off at rest. A part that does not fit at rest swells no further.
    /// </summary>
    public static float GrowthRoom(Rect rest, Vector2 origin, Rect window, IEnumerable<Rect> beside)
    {
        if (rest.IsEmpty)
        {
            return MaxScale;
        }

        var (below, above) = (origin - rest.Min, rest.Max - origin);
        var room = new[]
        {
            Reach(origin.X - window.Min.X, below.X), Reach(window.Max.X - origin.X, above.X),
            Reach(origin.Y - window.Min.Y, below.Y), Reach(window.Max.Y - origin.Y, above.Y),
        }.Min();
        foreach (var other in beside.Where(other => !other.IsEmpty && !other.Overlaps(rest)))
        {
            // It is enough that the part stays off the other on one side.
            var sides = new[]
            {
                other.Max.X <= rest.Min.X ? Reach(origin.X - other.Max.X, below.X) : 0,
                other.Min.X >= rest.Max.X ? Reach(other.Min.X - origin.X, above.X) : 0,
                other.Max.Y <= rest.Min.Y ? Reach(origin.Y - other.Max.Y, below.Y) : 0,
                other.Min.Y >= rest.Max.Y ? Reach(other.Min.Y - origin.Y, above.Y) : 0,
            };
            room = Math.Min(room, sides.Max());
        }

        return Math.Clamp(room, 1, MaxScale);
    }

    // How many times its reach from the origin a side may grow before it comes to a limit that lies that far from the origin.
    private static float Reach(float toLimit, float reach) => reach > 0 ? toLimit / reach : float.PositiveInfinity;
}
