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

    public ScrollableModel Scrollable { get; set; } = null!;

    public bool IsBlockedByOpenPanels { get; set; }

    protected override void Setup()
    {
        var button = GetComponent<Button>();
        if (IsBlockedByOpenPanels)
        {
            PanelSystem.OpenPanelCount.Subscribe(count => button.Interactable = count == 0).AddTo(Disposer);
        }

        button.Clicks.Where(_ => !Scrollable.IsScrolling.Value).Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.PanelOpen));
            Controller.Open();
        }).AddTo(Disposer);
    }
}
