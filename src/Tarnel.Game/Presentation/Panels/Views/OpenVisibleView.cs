using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Scrolling;

namespace Tarnel.Game.Presentation.Panels.Views;

/// <summary>Makes its button open a panel, with the panel sound.</summary>
public sealed class OpenVisibleView : AbstractView
{
    public IEventBus EventBus { get; set; } = null!;

    public IVisibleController Controller { get; set; } = null!;

    public PanelSystemModel PanelSystem { get; set; } = null!;

    /// <summary>Without one, the button is never held back by scrolling.</summary>
    public ScrollableModel? Scrollable { get; set; }

    public bool IsBlockedByOpenPanels { get; set; }

    private bool IsHeldBack => Scrollable?.IsScrolling.Value == true || (IsBlockedByOpenPanels && PanelSystem.IsAnyPanelOpen);

    protected override void Setup()
    {
        var button = GetComponent<Button>();
        if (IsBlockedByOpenPanels)
        {
            // Silenced, not drawn as disabled: under the panel's fader it looks as the buttons beside it do.
            PanelSystem.OpenPanelCount.Subscribe(count => button.Enabled = count == 0).AddTo(Disposer);
        }

        button.Clicks.Where(_ => !IsHeldBack).Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
            Controller.Open();
        }).AddTo(Disposer);
    }
}
