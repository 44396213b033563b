/*
 * Turns the three streams of a ForceTouchButton into calls on two visibles: a click opens Panel
 * unless something scrolls, a hard press opens Tooltip unless a panel is open, and its end closes
 * Tooltip.
 */
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Scrolling;
using Tarnel.Platform.Pressure;

namespace Tarnel.Game.Presentation.Clicking.Views;

/// <summary>A tap on its button opens a panel; a hold shows a tooltip for as long as it lasts.</summary>
public sealed class ForceTouchView : AbstractView
{
    public ITouchPressure Pressure { get; set; } = null!;

    public VisibleController Panel { get; set; } = null!;

    public VisibleController Tooltip { get; set; } = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public ScrollableModel Scrollable { get; set; } = null!;

    protected override void Setup()
    {
        var button = new ForceTouchButton(GetComponent<Button>(), Pressure).AddTo(Disposer);
        // Fires in every frame of the hold, so Open is called again and again until the finger
        // lifts.
        button.OnHardForceTouch.Where(_ => !PanelSystem.IsAnyPanelOpen).Subscribe(_ => Tooltip.Open()).AddTo(Disposer);
        button.OnForceTouchEnd.Subscribe(_ => Tooltip.Close(CloseSource.UiInteraction)).AddTo(Disposer);
        button.OnClick.Where(_ => !Scrollable.IsScrolling.Value).Subscribe(_ => Panel.Open()).AddTo(Disposer);
    }
}
