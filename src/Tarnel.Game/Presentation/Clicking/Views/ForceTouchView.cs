using Tarnel.Engine.Widgets;
using Tarnel.Game.Framework;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Scrolling;

namespace Tarnel.Game.Presentation.Clicking.Views;

/// <summary>A tap on its button opens a panel; a hold shows a tooltip for as long as it lasts.</summary>
public sealed class ForceTouchView : AbstractView
{
    private static readonly TimeSpan ClickTime = TimeSpan.FromSeconds(0.3);

    private bool _wasHeld;

    public VisibleController Panel { get; set; } = null!;

    public VisibleController Tooltip { get; set; } = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public ScrollableModel Scrollable { get; set; } = null!;

    protected override void Setup()
    {
        var button = GetComponent<Button>();
        button.PointerDowns.Do(_ => _wasHeld = false)
            .Select(_ => Timers.After(ClickTime))
            .Switch()
            .Where(_ => button.IsPressed)
            .Subscribe(_ => Hold())
            .AddTo(Disposer);
        button.PointerUps.Subscribe(_ => Tooltip.Close(CloseSource.UiInteraction)).AddTo(Disposer);
        button.Clicks.Where(_ => !_wasHeld && !Scrollable.IsScrolling.Value).Subscribe(_ => Panel.Open()).AddTo(Disposer);
    }

    private void Hold()
    {
        _wasHeld = true;
        if (!PanelSystem.IsAnyPanelOpen)
        {
            Tooltip.Open();
        }
    }
}
