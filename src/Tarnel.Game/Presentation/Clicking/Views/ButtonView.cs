using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;
using Tarnel.Game.Presentation.Scrolling;

namespace Tarnel.Game.Presentation.Clicking.Views;

/// <summary>Forwards the taps on its button, with the click sound, while the thing behind it can be used.</summary>
public sealed class ButtonView : AbstractView
{
    public IEventBus EventBus { get; set; } = null!;

    public IClickable Clickable { get; set; } = null!;

    public IInteractable Interactable { get; set; } = null!;

    public ScrollableModel Scrollable { get; set; } = null!;

    protected override void Setup()
    {
        var button = GetComponent<Button>();
        button.Clicks.Where(_ => !Scrollable.IsScrolling.Value).Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
            Clickable.Click();
        }).AddTo(Disposer);
        Interactable.CanInteract.Subscribe(canInteract => button.Interactable = canInteract).AddTo(Disposer);
    }
}
