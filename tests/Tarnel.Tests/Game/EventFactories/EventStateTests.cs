/*
 * Checks how the state of an event, its countdown and the window for its elite badge follow from
 * saved times and the clock. Event and Record turn seconds from now into a savegame record, and an
 * EventFactoryDataModel is built on it. Most tests read the model straight after that, with no
 * time passing. The countdown test goes through EventFactorySelectorModel instead and moves the
 * stage on with Play.
 */
using Tarnel.Game.EventFactories;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Savegame.Records.Common;
using Tarnel.Game.Savegame.Records.EventFactories;

namespace Tarnel.Tests.Game.EventFactories;

public sealed class EventStateTests : StageTest
{
    /// <summary>
    /// Long enough for the countdown to be worked out once: 3 seconds to the start less 0.5 leaves
    /// 2.5.
    /// </summary>
    private static readonly TimeSpan Tick = TimeSpan.FromSeconds(0.5);

    /// <summary>Times in seconds from now. At its start time an event has started, and at its end time it has ended.</summary>
    [Theory]
    [InlineData(0.001, 10, EventFactoryState.Scheduled)]
    [InlineData(0, 10, EventFactoryState.Running)]
    [InlineData(-10, 0.001, EventFactoryState.Running)]
    [InlineData(-10, 0, EventFactoryState.Completed)]
    [InlineData(-10, -5, EventFactoryState.Completed)]
    public void A_new_event_reads_its_state_from_the_clock(double start, double end, EventFactoryState expected)
    {
        // The rows with 0.001 hold only if the clock stands still between writing the record and
        // building the model.
        using var model = new EventFactoryDataModel(Event(start, end));
        Assert.Equal(expected, model.EventState.Value);
    }

    [Fact]
    public void A_scheduled_event_counts_down_to_its_start_then_to_its_end_and_then_stays_over()
    {
        var events = new AllEventsSavegame(new());
        var saved = events.AddNewEvent(Record(start: 3, end: 6));
        using var selector = new EventFactorySelectorModel(events);
        selector.UpdateCurrent();
        var model = selector.CurrentEvent.Value!;
        // The state is known at once, but the remaining time is zero until the first tick,
        // although the start is three seconds away.
        Assert.Equal((EventFactoryState.Scheduled, TimeSpan.Zero), (model.EventState.Value, model.RemainingSeconds.Value));

        Play(Tick);
        Assert.Equal(2.5, model.RemainingSeconds.Value.TotalSeconds, 0.05);
        Play(2);
        Assert.Equal(EventFactoryState.Scheduled, selector.CurrentEventState.Value);

        Play(1.2);
        Assert.Equal(EventFactoryState.Running, selector.CurrentEventState.Value);
        // 3.7 seconds have been played, so the end at 6 is 2.3 away. The value still reads 2.5, as
        // it was at 3.5 seconds, because the countdown moves in steps.
        Assert.Equal(2.5, model.RemainingSeconds.Value.TotalSeconds, 0.1);

        Play(3);
        Assert.Equal(EventFactoryState.Completed, selector.CurrentEventState.Value);
        // With the end an hour ahead the saved times describe a running event again. Completed is
        // final for a model, so the state must not go back.
        saved.EndTime.ExpirationTime.Value = TimeService.UtcNow.AddHours(1);
        Play(1);
        Assert.Equal(EventFactoryState.Completed, model.EventState.Value);
    }

    /// <summary>
    /// The elite badge can be won within a day of the first entry, or before the end if that comes sooner, until it is won.
    /// </summary>
    [Theory]
    [InlineData(4, 6, EventBadgeTier.Gold, true, 6 * 3600)]
    [InlineData(4, 68, EventBadgeTier.Gold, true, 20 * 3600)]
    [InlineData(4, 68, EventBadgeTier.Elite, false, 20 * 3600)]
    [InlineData(24, 68, EventBadgeTier.Gold, false, 0)]
    [InlineData(25, 68, EventBadgeTier.Silver, false, -3600)]
    public void The_elite_window_is_a_day_of_play_or_less(
        double playedHours, double endsInHours, EventBadgeTier tier, bool canUnlock, double secondsLeft)
    {
        // The event starts a minute before the player enters, so that the entry falls inside it.
        var saved = Event(-playedHours * 3600 - 60, endsInHours * 3600);
        // ExpirationTime holds the moment of entry here, so it lies in the past.
        saved.EventEnteredTime.ExpirationTime.Value = TimeService.UtcNow.AddHours(-playedHours);
        saved.UnlockedBadgeTier.Value = tier;
        using var model = new EventFactoryDataModel(saved);
        Assert.Equal(canUnlock, model.CanUnlockEliteBadge);
        // After 4 hours of play 20 are left of the day, cut to 6 if the event ends then. Winning
        // elite does not stop this count, and it goes negative after the day: 25 hours give -3600.
        Assert.Equal(secondsLeft, model.TimeLeftForEliteBadgeInSeconds, 0.001);
    }

    /// <summary>
    /// Gold won on the last second of the first day still wins elite with it, though the elite timer has already run out then.
    /// </summary>
    [Theory]
    [InlineData(86399, true, true)]
    [InlineData(86400, true, false)]
    [InlineData(86401, false, false)]
    public void Gold_won_at_the_end_of_the_first_day_still_wins_elite(double played, bool winsElite, bool canUnlock)
    {
        // The end is three days off, so the first day alone decides the result.
        var saved = Event(-played - 60, 3 * 86400);
        saved.EventEnteredTime.ExpirationTime.Value = TimeService.UtcNow.AddSeconds(-played);
        saved.UnlockedBadgeTier.Value = EventBadgeTier.Silver;
        using var model = new EventFactoryDataModel(saved);
        // At exactly 86400 seconds the two differ: the day includes its last moment, while the
        // badge's timer has nothing left.
        Assert.Equal((winsElite, canUnlock), (model.IsWithinEliteDay, model.CanUnlockEliteBadge));
    }

    [Fact]
    public void Before_the_first_entry_the_elite_badge_is_not_on_offer()
    {
        // No entry time is set, and the model must not take the empty one for a visit.
        using var model = new EventFactoryDataModel(Event(-60, 3600));
        Assert.False(model.CanUnlockEliteBadge);
    }

    [Fact]
    public void A_theme_the_game_does_not_know_fails_only_where_its_factory_is_read()
    {
        var saved = Record(-60, 3600);
        // 7 matches no theme with a factory. The model must still be built and pass the value on,
        // so that just the code that needs the factory fails.
        saved.EventTheme = (EventTheme)7;
        using var model = new EventFactoryDataModel(new EventSavegame(saved));
        Assert.Equal((EventTheme)7, model.EventTheme.Value);
        Assert.Equal("theme", Assert.Throws<ArgumentOutOfRangeException>(() => model.Factory).ParamName);
    }

    private static EventSavegame Event(double start, double end) => new(Record(start, end));

    private static EventSavegameData Record(double start, double end)
    {
        // The clock is read once, so start and end are measured from the same moment. Negative
        // seconds lie in the past.
        var now = TimeService.UtcNow;
        return new EventSavegameData
        {
            EventTheme = EventTheme.Space,
            StartTime = new TimedSavegameData { ExpirationTimeInTicks = now.AddSeconds(start).Ticks },
            EndTime = new TimedSavegameData { ExpirationTimeInTicks = now.AddSeconds(end).Ticks },
        };
    }
}
