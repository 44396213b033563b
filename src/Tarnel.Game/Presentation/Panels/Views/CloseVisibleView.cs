/*
 * Publishes the click sound and then calls the Close delegate at each click of its button, so both
 * properties must be set before the first click.
 */
using Tarnel.Game.Presentation.Audio;
using Tarnel.Game.Presentation.Audio.Events;

namespace Tarnel.Game.Presentation.Panels.Views;

/// <summary>Makes its button close a panel, with the click sound.</summary>
public sealed class CloseVisibleView : AbstractView
{
    public IEventBus EventBus { get; set; } = null!;

    public Action Close { get; set; } = null!;

    protected override void Setup() => GetComponent<Button>().Clicks.Subscribe(_ =>
    {
        EventBus.Publish(new PlayAudioEvent(AudioName.UIInteract));
        Close();
    }).AddTo(Disposer);
}
