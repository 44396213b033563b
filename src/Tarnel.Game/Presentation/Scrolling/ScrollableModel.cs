namespace Tarnel.Game.Presentation.Scrolling;

/// <summary>Whether the camera is on the move, so that what lies under the pointer ignores a tap.</summary>
public sealed class ScrollableModel : AbstractModel
{
    private readonly ReactiveProperty<bool> _isScrolling = new(false);

    public IReadOnlyReactiveProperty<bool> IsScrolling => _isScrolling;

    public void UpdateIsScolling(bool isScrolling) => _isScrolling.Value = isScrolling;
}
