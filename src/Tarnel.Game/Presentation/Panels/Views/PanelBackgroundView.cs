using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Presentation.Panels.Views;

/// <summary>Dims the scene behind its open panels, and closes the top one when it is touched.</summary>
public sealed class PanelBackgroundView : AbstractView
{
    private Box _veil = null!;
    private Button _fader = null!;
    private SkinButton _close = null!;

    public IEventBus EventBus { get; set; } = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    public PanelBackgroundController Controller { get; set; } = null!;

    /// <summary>
    /// The cross of a pop-up that asks for one stands on the pop-up's roof, where every panel has its own: it follows the pop-up as it
    /// springs up, and hides nothing of the dimmed factory and bars.
    /// </summary>
    public static PanelBackgroundView Template() => Ui.Screen<PanelBackgroundView>(Layers.Fader, view =>
    [
        Ui.TapArea(out view._fader).Fill().Holding(new Box(Color.Black).As(out view._veil).Fill()),
        Ui.IconButton(out view._close, Skin.Plain, "icons/close", PanelFrame.CrossSize).Named("Close")
            .Set(cross => cross.Layer = Layers.PanelCross),
    ]);

    protected override void Setup()
    {
        PanelSystem.OpenPanelCount.Subscribe(count => SetActive(count > 0)).AddTo(Disposer);
        PanelSystem.ExternalCloseButton.Subscribe(_close.SetActive).AddTo(Disposer);
        PanelSystem.FaderOpacity.Subscribe(opacity => _veil.Alpha = (float)opacity).AddTo(Disposer);
        Timers.EveryLateUpdate().Where(_ => _close.IsActiveInHierarchy).Subscribe(_ => PlaceCross()).AddTo(Disposer);
        _fader.PointerDowns.Merge(_close.PointerDowns).Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
            Controller.CloseOpenPanel();
        }).AddTo(Disposer);
    }

    /// <summary>Puts the cross where the roof of the panel on top has room for one, at that panel's scale.</summary>
    private void PlaceCross()
    {
        if (PanelFrame.Shown is not [.., var popup])
        {
            return;
        }

        var scale = popup.Size.X > 0 ? popup.ScreenRect.Width / popup.Size.X : 1;
        _close.Scale = new Vector2(scale);
        _close.ScreenPosition += popup.CrossCentre - _close.ScreenRect.Center;
    }
}
