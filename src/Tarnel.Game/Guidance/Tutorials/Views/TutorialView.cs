using Tarnel.Game.Presentation.Tweeners;

namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>Hides a step's features until it starts, points at its parent while the player can act, and ends the step on a tap.</summary>
/// <remarks>
/// Every step's arrow stands on the tutorial layer, over the panels, whether its target lies in the factory, a bar or a panel; while a
/// panel covers the target, the arrow waits, since through the panel it would point at a control that the player cannot reach.
/// </remarks>
public sealed class TutorialView : AbstractView
{
    private readonly TutorialArrow _arrow = new();
    private bool _isHidingFeatures;

    public ITutorialModel TutorialModel { get; set; } = null!;

    public AbstractTutorialController? TutorialController { get; set; }

    public TutorialConfig TutorialConfig { get; set; } = null!;

    public TutorialPlacement Placement { get; set; } = null!;

    public static TutorialView Template() => Ui.Piece<TutorialView>(view => new Node(view._arrow).Pinned(Anchors.Center));

    protected override void Setup()
    {
        _arrow.IsOnTop = Placement.IsOnTop;
        TutorialModel.CurrentState.Subscribe(ShowState).AddTo(Disposer);
        TutorialModel.WantsArrow().Subscribe(isWanted => ShowArrow(isWanted && Placement.Parent is not null)).AddTo(Disposer);
        if (TutorialController is { } controller)
        {
            Placement.Button?.Clicks.Subscribe(_ => controller.FinishTutorial()).AddTo(Disposer);
        }
    }

    // A pooled feature may serve next in a place that no tutorial looks after.
    protected override void OnSwitchFactory()
    {
        if (_isHidingFeatures)
        {
            HideFeatures(false);
        }
    }

    private void ShowState(TutorialState state)
    {
        HideFeatures(state == TutorialState.BeforeTutorial);
        if (state == TutorialState.TutorialRunning)
        {
            foreach (var image in Placement.Highlights)
            {
                GrowOutTweener.Flash(image, TutorialConfig.HighlightScale, TutorialConfig.HighlightDuration);
            }
        }
    }

    private void HideFeatures(bool isHidden)
    {
        _isHidingFeatures = isHidden;
        foreach (var feature in Placement.Features)
        {
            feature?.SetActive(!isHidden);
        }
    }

    private void ShowArrow(bool isWanted)
    {
        _arrow.Point(isWanted);
        if (!isWanted)
        {
            return;
        }

        _arrow.Flash(TutorialConfig);
        foreach (var action in Placement.TriggeredActions)
        {
            action.Trigger();
        }
    }
}
