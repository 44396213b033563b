using Tarnel.Game.Framework.Loading;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>
/// Lets a panel spring up from a speck each time it opens. An opening during the run leaves the run alone. A panel that opens under
/// the loading screen waits as a speck until the screen has lifted, so that the player sees it spring.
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
        (Node.Scale, Node.PictureScale) = (new Vector2(InitialScale), scale);
        _run = new Sequence(Node)
            .AppendInterval(StartDelay)
            .Append(Node.TweenScale(scale * MaxScale, GrowOutTime))
            .Append(Node.TweenScale(scale, ContractionTime))
            .OnComplete(() => Node.PictureScale = null);
        _run.IsPaused = LoadingCover.IsUp;
    }
}
