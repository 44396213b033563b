using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Hud.Views;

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
    /// The cross of a pop-up that asks for one stands above the shelf, under the pop-up, so that it hides none of the dimmed labels,
    /// buttons and bubbles of the bars beneath.
    /// </summary>
    public const float CloseButtonFoot = HudView.BarHeight + HudView.ShelfHeight + 16;

    public static PanelBackgroundView Template() => Ui.Screen<PanelBackgroundView>(Layers.Fader, view =>
    [
        Ui.TapArea(out view._fader).Fill().Holding(new Box(Palette.Ink).As(out view._veil).Fill()),
        Ui.RoundButton(out view._close, Skin.Plain, "icons/close").Anchored(Anchors.Bottom, 0, CloseButtonFoot),
    ]);

    protected override void Setup()
    {
        PanelSystem.OpenPanelCount.Subscribe(count => SetActive(count > 0)).AddTo(Disposer);
        PanelSystem.ExternalCloseButton.Subscribe(_close.SetActive).AddTo(Disposer);
        PanelSystem.FaderOpacity.Subscribe(opacity => _veil.Alpha = (float)opacity).AddTo(Disposer);
        _fader.PointerDowns.Merge(_close.PointerDowns).Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
            Controller.CloseOpenPanel();
        }).AddTo(Disposer);
    }
}
