/*
 * Decides at each game start or resume whether a new session begins, and keeps its times in the
 * savegame record. PrepareSessionStart measures the time away, restarts the one-second timer, and
 * then either lets the old session go on or resets the counters and announces a new one. The time
 * away runs from the timestamp written before each save. Initialize must run before the two scene
 * events arrive, and SessionSavegame must be set before the game start is handled.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup.Events;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Framework.Sessions;

/// <summary>Begins a session whenever the player comes back after a minute or more, and counts play time in the savegame.</summary>
[LogCategory("Session")]
public sealed class SessionService(ITimeService? time, IDispatcher? dispatcher, IEventBus? eventBus, ILogger? logger)
    : AbstractDisposable, ISessionService, IInitializable
{
    private readonly ITimeService _time = time.OrThrowArgumentNull("timeService");
    private readonly IDispatcher _dispatcher = dispatcher.OrThrowArgumentNull("dispatcher");
    private readonly IEventBus _eventBus = eventBus.OrThrowArgumentNull("eventBus");
    private readonly ILogger _logger = logger.OrThrowArgumentNull("logger");
    private readonly Subject<SessionStartedType> _sessionStarted = new();
    private readonly SerialDisposable _timer = new();

    /// <summary>
    /// Takes the counts made before a record is set; they are not carried over to the loaded one.
    /// </summary>
    private readonly SessionSavegame _unset = new(new SessionSavegameData());
    private SessionSavegame? _record;

    /// <summary>Stands in with an empty record until the savegame has been loaded.</summary>
    public SessionSavegame SessionSavegame
    {
        private get => _record ?? _unset;
        set => _record = value;
    }

    public IObservable<SessionStartedType> OnSessionStarted => _sessionStarted;

    public TimeSpan LastOfflineTime { get; private set; }

    /// <summary>
    /// Looked up in the current record at each read, as are the two properties below.
    /// </summary>
    public IReadOnlyReactiveProperty<TimeSpan> LastSessionTime => SessionSavegame.LastSessionTime;

    public IReadOnlyReactiveProperty<TimeSpan> CurrentSessionTime => SessionSavegame.SessionTimeCounted;

    public IReadOnlyReactiveProperty<TimeSpan> OverallPlayTime => SessionSavegame.OverallPlaytime;

    public void Initialize()
    {
        _timer.AddTo(Disposer);
        // Zip waits for both scene events, in whichever order they come.
        var gameStarted = _eventBus.Receive<OnInitSceneInitializedEvent>().AsUnit()
            .Zip(_eventBus.Receive<OnGameSceneIntializedEvent>(), (unit, _) => unit);
        gameStarted.Subscribe(_ => PrepareSessionStart(SessionStartedType.GameStart)).AddTo(Disposer);
        // Resumes during loading are skipped, since the game start will measure the time away
        // itself.
        _dispatcher.OnApplicationPauseLeave()
            .SkipUntil(gameStarted)
            .Subscribe(_ => PrepareSessionStart(SessionStartedType.ApplicationPause))
            .AddTo(Disposer);
        // Stamped as part of saving, so the saved record carries the moment from which the next
        // absence is measured.
        _eventBus.Receive<BeforeSerializeSavegameEvent>()
            .Subscribe(_ => SessionSavegame.SessionEndTimestamp.Value = _time.ClientUtcNow)
            .AddTo(Disposer);
    }

    private void PrepareSessionStart(SessionStartedType type)
    {
        if (_record is null)
        {
            _logger.Error("Session savegame is not set");
        }
        else
        {
            LastOfflineTime = MeasureOfflineTime();
        }

        // Assigning to the serial disposable ends the previous timer, so resumes never leave two
        // counting at once. This comes before the check below because a continued session must go
        // on counting too.
        _timer.Disposable = Timers.Every(SessionConfig.SessionTimerRefreshInterval).Subscribe(_ => CountPlayTime());
        // An absence of 59 seconds continues the session, while exactly 60 begins a new one.
        // Without a record the time away keeps its last value, which is zero at first.
        if (LastOfflineTime < SessionConfig.MinOfflineTimeForNewSessionStart)
        {
            _logger.Debug(
                "No new session started: Last offline time didn't exceed minimal offline time ({0}) for session start",
                SessionConfig.MinOfflineTimeForNewSessionStart);
            return;
        }

        // The finished session's time must be copied before the counter is cleared, and
        // subscribers are told last so that they see the new values.
        SessionSavegame.LastSessionTime.Value = SessionSavegame.SessionTimeCounted.Value;
        SessionSavegame.SessionTimeCounted.Value = TimeSpan.Zero;
        _sessionStarted.OnNext(type);
    }

    private TimeSpan MeasureOfflineTime()
    {
        var end = SessionSavegame.SessionEndTimestamp.Value;
        var now = _time.ClientUtcNow;
        var offline = now - end;
        // The device's clock may have been set back: an end at 12:00 read at 11:50 gives minus ten
        // minutes, which counts as no absence.
        if (offline < TimeSpan.Zero)
        {
            _logger.Warning("Last offline time is smaller than zero. Session End Timestamp must have been in the future: {0} ", end);
            offline = TimeSpan.Zero;
        }

        _logger.Debug("Last Session ended at: {0}, current client time is: {1}, offline time is: {2}", end, now, offline);
        return offline;
    }

    /// <summary>
    /// Adds the nominal interval for each tick rather than measured time, so the timer and this
    /// step must share one constant.
    /// </summary>
    private void CountPlayTime()
    {
        SessionSavegame.SessionTimeCounted.Value += SessionConfig.SessionTimerRefreshInterval;
        SessionSavegame.OverallPlaytime.Value += SessionConfig.SessionTimerRefreshInterval;
    }
}
