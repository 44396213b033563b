using Tarnel.Game.Presentation.Panels.Events;

namespace Tarnel.Game.Presentation.Panels.Views;

/// <summary>
/// Dims a panel that fills the screen while others lie on it, since the scene's fader is beneath it. A tap closes the topmost.
/// </summary>
public sealed class PanelShadeView : AbstractView
{
    private readonly List<VisibleController> _panelsOnTop = [];
    private Button _shade = null!;

    public VisibleController Controller { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    public static PanelShadeView Template() =>
        Ui.Piece<PanelShadeView>(view => Ui.TapArea(out view._shade).Fill().Backed(new Flat(Palette.Ink.WithAlpha(0.7f))));

    protected override void Setup()
    {
        UpdateShade(null);
        EventBus.Receive<PanelWasOpenedEvent>().Subscribe(opened => UpdateShade(opened.VisibleController)).AddTo(Disposer);
        EventBus.Receive<PanelWasClosedEvent>().Subscribe(_ => UpdateShade(null)).AddTo(Disposer);
        _shade.Clicks.Subscribe(_ => _panelsOnTop[^1].Close(CloseSource.UiInteraction)).AddTo(Disposer);
    }

    private void UpdateShade(VisibleController? opened)
    {
        if (opened is not null && opened != Controller)
        {
            _panelsOnTop.Add(opened);
        }

        _panelsOnTop.RemoveAll(panel => !panel.IsVisible || !Controller.IsVisible);
        SetActive(_panelsOnTop.Count > 0);
    }
}
