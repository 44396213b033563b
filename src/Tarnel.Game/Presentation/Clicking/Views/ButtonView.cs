using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Presentation.Clicking.Views;

/// <summary>
/// Forwards the taps on its button, with the click sound, while the thing behind it can be used. A tap counts while the camera
/// still glides: only a drag that began on the button is no tap.
/// </summary>
public class ButtonView : AbstractView
{
    public IEventBus EventBus { get; set; } = null!;

    public IClickable Clickable { get; set; } = null!;

    public IInteractable Interactable { get; set; } = null!;

    protected override void Setup()
    {
        var button = GetComponent<Button>();
        button.Clicks.Where(_ => CanInteract()).Subscribe(_ =>
        {
            EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
            Clickable.Click();
        }).AddTo(Disposer);
        Interactable.CanInteract.Subscribe(canInteract => button.Interactable = canInteract).AddTo(Disposer);
    }

    /// <summary>Whether a tap that reaches the button now counts.</summary>
    protected virtual bool CanInteract() => true;
}
