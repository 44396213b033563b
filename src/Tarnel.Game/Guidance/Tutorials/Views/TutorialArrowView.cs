/*
 * Ties a TutorialArrow to a stream of visibility: true queues the arrow and flashes its ring,
 * false hides it.
 */
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>A bare arrow, for hints that are no saved tutorial.</summary>
public sealed class TutorialArrowView : AbstractView
{
    private readonly TutorialArrow _arrow = new() { IsHint = true };

    public TutorialConfig TutorialConfig { get; set; } = null!;

    public VisibleModel VisibleModel { get; set; } = null!;

    public static TutorialArrowView Template() => Ui.Piece<TutorialArrowView>(view => new Node(view._arrow).Pinned(Anchors.Center));

    protected override void Setup() => VisibleModel.Visible.Subscribe(isVisible =>
    {
        _arrow.Point(isVisible);
        // Flash also leaves the config with the arrow, which plays the ring again if it had to
        // wait for its turn.
        if (isVisible)
        {
            _arrow.Flash(TutorialConfig);
        }
    }).AddTo(Disposer);
}
