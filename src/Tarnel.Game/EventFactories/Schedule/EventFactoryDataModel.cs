using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.EventFactories.Schedule;

/// <summary>One event as the game sees it: its saved record, and a state that moves on with the clock.</summary>
public sealed class EventFactoryDataModel : AbstractModel
{
    /// <summary>The play time within which the elite badge can be earned.</summary>
    public const double EliteBadgeRequiredSeconds = 86400;

    private static readonly TimeSpan TickInterval = TimeSpan.FromSeconds(0.5);

    private readonly EventSavegame _savegame;
    private readonly ReactiveProperty<EventFactoryState> _eventState;
    private readonly ReactiveProperty<TimeSpan> _remainingSeconds = new(TimeSpan.Zero);

    private ReactiveProperty<Factory>? _factory;

    public EventFactoryDataModel(EventSavegame savegame)
    {
        _savegame = savegame;
        EventTheme = new ReactiveProperty<EventTheme>(savegame.EventTheme.Value);
        UnlockedBadgeTier = savegame.UnlockedBadgeTier.ToReadOnlyReactiveProperty().AddTo(Disposer);
        _eventState = new ReactiveProperty<EventFactoryState>(ResolveEventState()).AddTo(Disposer);
        if (_eventState.Value != EventFactoryState.Completed)
        {
            Timers.Every(TickInterval).Subscribe(_ => UpdateTime()).AddTo(Disposer);
        }
    }

    public IReadOnlyReactiveProperty<DateTime> StartTime => _savegame.StartTime.ExpirationTime;

    public IReadOnlyReactiveProperty<DateTime> EndTime => _savegame.EndTime.ExpirationTime;

    public IReadOnlyReactiveProperty<bool> HasClickedBubble => _savegame.HasClickedBubble;

    public IReadOnlyReactiveProperty<int> EventId => _savegame.EventID;

    public IReadOnlyReactiveProperty<bool> HasSeenEventStartScreen => _savegame.HasSeenEventStartScreen;

    public IReadOnlyReactiveProperty<bool> HasSeenEventEndScreen => _savegame.HasSeenEventEndScreen;

    /// <summary>Moves only forward, one state a tick.</summary>
    public IReadOnlyReactiveProperty<EventFactoryState> EventState => _eventState;

    /// <summary>As it was when this model was made.</summary>
    public IReadOnlyReactiveProperty<EventTheme> EventTheme { get; }

    /// <summary>The factory of the theme; a theme the game doesn't know fails here, when it is first read.</summary>
    public IReadOnlyReactiveProperty<Factory> Factory => _factory ??= new ReactiveProperty<Factory>(FactoryOf(EventTheme.Value));

    /// <summary>To the start while scheduled, to the end while running; zero until the first tick.</summary>
    public IReadOnlyReactiveProperty<TimeSpan> RemainingSeconds => _remainingSeconds;

    public IReadOnlyReactiveProperty<EventBadgeTier> UnlockedBadgeTier { get; }

    public IReadOnlyReactiveProperty<DateTime> EventEnteredTime => _savegame.EventEnteredTime.ExpirationTime;

    /// <summary>Seconds since the player first entered; far above a day before they have.</summary>
    public double EventPlayTime => (TimeService.UtcNow - EventEnteredTime.Value).TotalSeconds;

    public double TimeLeftForEliteBadgeInSeconds =>
        Math.Min((EndTime.Value - EventEnteredTime.Value).TotalSeconds, EliteBadgeRequiredSeconds) - EventPlayTime;

    /// <summary>Whether gold won now wins elite with it: the last second of the first day still counts.</summary>
    public bool IsWithinEliteDay => EventPlayTime <= EliteBadgeRequiredSeconds;

    public bool CanUnlockEliteBadge =>
        EventPlayTime is > 0 and < EliteBadgeRequiredSeconds && UnlockedBadgeTier.Value < EventBadgeTier.Elite;

    public TimeSpan GetTimeToStart() => StartTime.Value - TimeService.UtcNow;

    public TimeSpan GetTimeToEnd() => EndTime.Value - TimeService.UtcNow;

    public void SetStartTutorialComplete() => _savegame.HasSeenEventStartScreen.Value = true;

    public void SetEndTutorialComplete() => _savegame.HasSeenEventEndScreen.Value = true;

    public void SetBubbleClicked() => _savegame.HasClickedBubble.Value = true;

    public void ResetBubbleClicked() => _savegame.HasClickedBubble.Value = false;

    /// <summary>A badge tier never goes down.</summary>
    public void SetUnlockedBadgeTier(EventBadgeTier tier)
    {
        if (tier > _savegame.UnlockedBadgeTier.Value)
        {
            _savegame.UnlockedBadgeTier.Value = tier;
        }
    }

    public void SetEventEnteredTime(DateTime time) => _savegame.EventEnteredTime.ExpirationTime.Value = time;

    public void SetEventCompletedTime(DateTime time) => _savegame.EventCompletedTime.ExpirationTime.Value = time;

    private static Factory FactoryOf(EventTheme theme) => theme switch
    {
        EventFactories.EventTheme.Food => Production.Factories.Factory.FoodEventFactory,
        EventFactories.EventTheme.Space => Production.Factories.Factory.SpaceEventFactory,
        EventFactories.EventTheme.Medieval => Production.Factories.Factory.MedievalEventFactory,
        _ => throw new ArgumentOutOfRangeException(nameof(theme), theme, null),
    };

    private EventFactoryState ResolveEventState()
    {
        if (GetTimeToStart() > TimeSpan.Zero)
        {
            return EventFactoryState.Scheduled;
        }

        return GetTimeToEnd() > TimeSpan.Zero ? EventFactoryState.Running : EventFactoryState.Completed;
    }

    private void UpdateTime()
    {
        if (_eventState.Value == EventFactoryState.Running)
        {
            CountDown(GetTimeToEnd(), "end", EventFactoryState.Completed);
        }
        else if (_eventState.Value == EventFactoryState.Scheduled)
        {
            CountDown(GetTimeToStart(), "start", EventFactoryState.Running);
        }
    }

    private void CountDown(TimeSpan remaining, string goal, EventFactoryState next)
    {
        _remainingSeconds.Value = remaining;
        OrvDebug.LogFormat(OrvDebugCategory.EventFactory, "Seconds remaining till {0} {1}", goal, remaining.TotalSeconds);
        if (remaining <= TimeSpan.Zero)
        {
            _eventState.Value = next;
        }
    }
}
