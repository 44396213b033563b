using Tarnel.Game.Savegame.Records.EventFactories;

namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>The current event, which is the last one that the player was told of.</summary>
public sealed class EventFactorySelectorModel(AllEventsSavegame savegame) : AbstractModel
{
    private readonly ReactiveProperty<EventFactoryDataModel?> _currentEvent = new(null);
    private readonly ReactiveProperty<EventFactoryState> _currentEventState = new(EventFactoryState.None);
    private readonly ReactiveProperty<EventBadgeTier> _currentEventBadge = new(EventBadgeTier.None);

    /// <summary>Null until the first event is known; a new model after every update, even of the same event.</summary>
    public IReadOnlyReactiveProperty<EventFactoryDataModel?> CurrentEvent => _currentEvent;

    public IReadOnlyReactiveProperty<EventFactoryState> CurrentEventState => _currentEventState;

    public IReadOnlyReactiveProperty<EventBadgeTier> CurrentEventBadge => _currentEventBadge;

    public void UpdateCurrent()
    {
        if (savegame.GetLatestEvent() is not { } latest)
        {
            return;
        }

        if (_currentEvent.Value is { } previous)
        {
            Disposer.Remove(previous);
        }

        var current = new EventFactoryDataModel(latest).AddTo(Disposer);
        _currentEvent.Value = current;
        current.EventState.Subscribe(state => _currentEventState.Value = state).AddTo(current.Disposer);
        current.UnlockedBadgeTier.Subscribe(tier => _currentEventBadge.Value = tier).AddTo(current.Disposer);
    }

    public IEnumerable<EventSavegame> GetAllEventsWithTheme(EventTheme theme) =>
        savegame.AllEvents.Where(saved => saved.EventTheme.Value == theme);

    /// <summary>How long each event of that theme took that was played to gold or better.</summary>
    public IEnumerable<TimeSpan> GetAllCompletionTimesForTheme(EventTheme theme) => GetAllEventsWithTheme(theme)
        .Where(saved => saved.UnlockedBadgeTier.Value > EventBadgeTier.Silver)
        .Select(saved => saved.GetEventCompletionTime())
        .Where(time => time != TimeSpan.Zero);
}
