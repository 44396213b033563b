/*
 * Tests when the session service opens a new session and what it counts as session, offline and
 * overall time. The constructor gives the service a savegame with one minute already counted,
 * initializes it and records the sessions it starts. Tests then publish the two startup events, or
 * pause the stage while the clock moves on, and read the service's times.
 */
using Tarnel.Game.Framework.Sessions;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Startup.Events;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Tests.Game.Framework;

public sealed class SessionServiceTests : StageTest
{
    private readonly SessionSavegame _record = new(new SessionSavegameData { SessionTimeCountedTicks = TimeSpan.TicksPerMinute });
    private readonly SessionService _service;
    private readonly List<SessionStartedType> _sessions;

    public SessionServiceTests()
    {
        var logger = new LoggerFactory(LogLevel.None).CreateLogger("");
        // The savegame is set before any start event is published; the last test leaves it out on
        // purpose.
        _service = new SessionService(TimeService.GetInstance(), new RxDispatcher(Stage), EventBus, logger) { SessionSavegame = _record };
        _service.Initialize();
        _sessions = Record(_service.OnSessionStarted);
    }

    /// <summary>
    /// At 59 seconds away the old session goes on, so 5 seconds of play make 60 + 5 = 65. At 60 a
    /// new one starts at 0 and the stored minute becomes the last session. With -3600 the saved end
    /// lies an hour in the future, which counts as no absence.
    /// </summary>
    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    [InlineData(-3600, false)]
    public void A_start_after_a_minute_away_is_a_new_session(int secondsAway, bool isNew)
    {
        _record.SessionEndTimestamp.Value = TimeService.UtcNow.AddSeconds(-secondsAway);
        StartGame();
        Play(5);
        Assert.Equal(isNew ? 1 : 0, _sessions.Count);
        Assert.Equal(isNew ? 5 : 65, _service.CurrentSessionTime.Value.TotalSeconds);
        Assert.Equal(isNew ? 60 : 0, _service.LastSessionTime.Value.TotalSeconds);
        Assert.Equal(5, _service.OverallPlayTime.Value.TotalSeconds);
    }

    [Fact]
    public void A_resume_counts_from_the_last_save_and_only_once_the_game_has_started()
    {
        // A pause and resume before the start events must leave no session behind.
        PauseFor(TimeSpan.FromMinutes(10));
        Assert.Empty(_sessions);
        StartGame();
        EventBus.Publish(new BeforeSerializeSavegameEvent());
        PauseFor(TimeSpan.FromMinutes(10));
        Assert.Equal([SessionStartedType.GameStart, SessionStartedType.ApplicationPause], _sessions);
        Assert.Equal(TimeSpan.FromMinutes(10), _service.LastOfflineTime);
    }

    [Fact]
    public void A_start_before_the_savegame_is_handed_over_is_logged_and_starts_no_session()
    {
        // Unlike the logger in the constructor, this one lets errors through. The constructor's
        // service hears the same events, but its logger is set to None.
        var logger = new LoggerFactory(LogLevel.Debug).AddLogger(new EngineConsoleLogger()).CreateLogger("");
        var service = new SessionService(TimeService.GetInstance(), new RxDispatcher(Stage), EventBus, logger);
        service.Initialize();
        var sessions = Record(service.OnSessionStarted);
        Logged.Expect("Session savegame is not set");
        StartGame();
        Assert.Single(Logged.Errors);
        Assert.Empty(sessions);
        Assert.Equal(TimeSpan.Zero, service.LastOfflineTime);
    }

    private void StartGame()
    {
        EventBus.Publish(new OnInitSceneInitializedEvent());
        EventBus.Publish(new OnGameSceneIntializedEvent());
    }

    private void PauseFor(TimeSpan span)
    {
        Stage.SetPaused(true);
        // The clock moves between pause and resume, so the service sees the whole span as time
        // away.
        Host.Clock.Advance(span);
        Stage.SetPaused(false);
    }
}
