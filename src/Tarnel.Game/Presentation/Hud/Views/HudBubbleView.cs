using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Scrolling;

namespace Tarnel.Game.Presentation.Hud.Views;

/// <summary>A plain bubble: a picture that shows while something waits for the player, and leads there.</summary>
public sealed class HudBubbleView : AbstractView
{
    private SkinButton _open = null!;
    private Image _icon = null!;

    public IEventBus EventBus { get; set; } = null!;

    public Sprite Icon { get; set; }

    public IObservable<bool> IsAvailable { get; set; } = null!;

    public Action Open { get; set; } = null!;

    /// <summary>Holds a tap back while the factory's camera moves, as the frame's other buttons do; without one, never.</summary>
    public ScrollableModel? Scrollable { get; set; }

    public static HudBubbleView Template() =>
        Ui.Piece<HudBubbleView>(view => Ui.Overlay(Ui.Bubble(out view._open, Skin.Plain, out view._icon)));

    protected override void Setup()
    {
        _icon.Sprite = Icon;
        IsAvailable.Subscribe(SetActive).AddTo(Disposer);
        _open.Clicks.Where(_ => Scrollable?.IsScrolling.Value != true).Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
            Open();
        }).AddTo(Disposer);
    }
}
