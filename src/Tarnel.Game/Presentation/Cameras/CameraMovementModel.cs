/*
 * Stands between CameraMovementController, which writes here, and CameraMovementView, which
 * listens and moves the camera. Whether scrolling is allowed and which end the camera rests at are
 * kept as values, while the scroll requests are passing signals.
 */
namespace Tarnel.Game.Presentation.Cameras;

/// <summary>Whether a scene's camera may move, where it rests, and the requests to send it to either end.</summary>
public sealed class CameraMovementModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _canScroll = new(true);
    private readonly ReactiveProperty<bool> _isAtTop = new(false);
    private readonly ReactiveProperty<bool> _isAtBottom = new(false);
    /// <summary>
    /// A Subject keeps nothing, so a request made before the view subscribes is lost.
    /// </summary>
    private readonly Subject<Unit> _scrollToTop = new();
    private readonly Subject<Unit> _scrollToBottom = new();

    public IReadOnlyReactiveProperty<bool> CanScroll => _canScroll;

    public IReadOnlyReactiveProperty<bool> IsAtTop => _isAtTop;

    public IReadOnlyReactiveProperty<bool> IsAtBottom => _isAtBottom;

    public IObservable<Unit> OnScrollToTop => _scrollToTop;

    public IObservable<Unit> OnScrollToBottom => _scrollToBottom;

    /// <summary>
    /// Stores the value as given; the check for open panels is in the controller's method of the
    /// same name.
    /// </summary>
    public void SetCanScroll(bool value) => _canScroll.Value = value;

    public void SetIsAtTop(bool value) => _isAtTop.Value = value;

    public void SetIsAtBottom(bool value) => _isAtBottom.Value = value;

    public void ExecuteScrollToTop() => _scrollToTop.OnNext(Unit.Default);

    public void ExecuteScrollToBottom() => _scrollToBottom.OnNext(Unit.Default);
}
