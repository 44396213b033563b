using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Events;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.EventFactories.Announcements;

/// <summary>
/// Shows a player who took part the end of the event, once, and then takes them and their super workers out of its factory.
/// </summary>
public sealed class EventFactoryEndController : AbstractController
{
    private readonly ReactiveProperty<EventFactoryDataModel?> _endedEvent = new(null);
    private readonly IEventBus _eventBus;
    private readonly Action _leave;
    private readonly Action<Factory> _freeSuperWorkers;

    /// <param name="leave">Takes the player to a regular factory, unless they are in one.</param>
    public EventFactoryEndController(
        EventFactorySelectorModel events,
        AllFactoriesSavegame factories,
        PanelController panel,
        IEventBus eventBus,
        Action leave,
        Action<Factory> freeSuperWorkers)
    {
        (_eventBus, _leave, _freeSuperWorkers) = (eventBus, leave, freeSuperWorkers);
        panel.OnPanelClosed.Subscribe(_ => OnPanelClosed()).AddTo(Disposer);

        // The next event may be announced while the screen is up. Put away then, the screen would mark the new event's end as
        // seen before it began; so it stays, and stays about the one that ended.
        events.CurrentEventState.Where(state => state == EventFactoryState.Completed)
            .Select(_ => events.CurrentEvent.Value)
            .Where(ended => ended is { HasSeenEventEndScreen.Value: false } && factories.AllEventFactories.Any(saved => saved.WasOpened))
            .Subscribe(ended =>
            {
                _endedEvent.Value = ended;
                panel.Open();
            })
            .AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<EventFactoryDataModel?> EndedEvent => _endedEvent;

    private void OnPanelClosed()
    {
        var ended = _endedEvent.Value!;
        _eventBus.Publish(new PanelWasOpenedEvent());
        ended.SetEndTutorialComplete();
        _freeSuperWorkers(ended.Factory.Value);

        // The same screen may have been up in another scene, and have led the way out as it closed.
        if (!Disposer.IsDisposed)
        {
            _leave();
        }
    }
}
