using Tarnel.Game.Presentation.Scrolling;

namespace Tarnel.Game.Presentation.Clicking.Views;

/// <summary>A button on what scrolls: while the camera or a list is on the move, a tap on it presses nothing and stays silent.</summary>
public sealed class ScrollCancellingButtonView : ButtonView
{
    public ScrollableModel ScrollableModel { get; set; } = null!;

    protected override bool CanInteract() => !ScrollableModel.IsScrolling.Value;
}
