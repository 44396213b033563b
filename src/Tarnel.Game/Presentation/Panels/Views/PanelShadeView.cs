using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Panels.Events;

namespace Tarnel.Game.Presentation.Panels.Views;

/// <summary>
/// Dims a panel that fills the screen while others lie on it, since the scene's fader is beneath it. It stands in for the fader
/// there: as dark as the panel opened last asks, and a touch closes the topmost as the finger goes down.
/// </summary>
public sealed class PanelShadeView : AbstractView
{
    private readonly List<VisibleController> _panelsOnTop = [];
    private Button _shade = null!;
    private Box _veil = null!;

    public VisibleController Controller { get; set; } = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    public static PanelShadeView Template() =>
        Ui.Piece<PanelShadeView>(view => Ui.TapArea(out view._shade).Fill().Holding(new Box(Color.Black).As(out view._veil).Fill()));

    protected override void Setup()
    {
        UpdateShade(null);
        EventBus.Receive<PanelWasOpenedEvent>().Subscribe(opened => UpdateShade(opened.VisibleController)).AddTo(Disposer);
        EventBus.Receive<PanelWasClosedEvent>().Subscribe(_ => UpdateShade(null)).AddTo(Disposer);
        PanelSystem.FaderOpacity.Subscribe(opacity => _veil.Alpha = (float)opacity).AddTo(Disposer);
        _shade.PointerDowns.Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
            if (_panelsOnTop is [.., var top])
            {
                top.Close(CloseSource.UiInteraction);
            }
        }).AddTo(Disposer);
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
