/*
 * Checks the extension methods for observables that repeat, filter, count, copy and log values.
 * Most tests push values by hand into a Subject and collect what comes out, with Record or in a
 * list. Where an operator measures time, Play moves the stage on between two values. Several
 * operators hold state, so the order of the pushes and the moment of each subscription are part of
 * what is tested.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Tests.Game.Framework;

public sealed class CustomRxExtensionsTests : StageTest
{
    [Fact]
    public void The_latest_value_repeats_until_the_next_one_restarts_the_beat()
    {
        var source = new Subject<string>();
        var seen = Record(source.PeriodicallyRepeatLastValue(TimeSpan.FromSeconds(1)));
        source.OnNext("A");
        Play(2.5);
        source.OnNext("B");
        Play(1.8);
        // A comes at 0 and repeats at 1 and 2, B comes at 2.5 and repeats at 3.5, and play ends at
        // 4.3. Had B kept the old beat, it would have repeated at 3 and 4 and shown up three
        // times.
        Assert.Equal(["A", "A", "A", "B", "B"], seen);
    }

    [Fact]
    public void The_gap_is_measured_from_the_previous_value_not_the_previous_call()
    {
        var source = new Subject<int>();
        var calls = new List<int>();
        var now = 0;
        source.DoOnceAndFilterByTime(5, () => calls.Add(now));
        foreach (var second in (int[])[0, 3, 6, 12, 13, 23])
        {
            Play(second - now);
            // The assignment is evaluated before OnNext runs, so the callback records the second
            // of the value that set it off.
            source.OnNext(now = second);
        }

        // The value at 6 comes 6 seconds after the last call but just 3 after the last value, so
        // it does nothing. A steady stream therefore holds the action back until a pause.
        Assert.Equal([0, 12, 23], calls);
    }

    /// <summary>
    /// In the second row the gaps of exactly 5 seconds do not act, and the gap of 6 before 16 does.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0, 3, 9, 10, 20 }, new[] { 0, 9, 20 })]
    [InlineData(new[] { 0, 5, 10, 16 }, new[] { 0, 16 })]
    public void Only_a_gap_of_more_than_the_given_seconds_acts_again(int[] arrivals, int[] expected)
    {
        var source = new Subject<int>();
        var (calls, now) = (new List<int>(), 0);
        using var _ = source.DoOnceAndFilterByTime(5, () => calls.Add(now));
        foreach (var second in arrivals)
        {
            Play(second - now);
            source.OnNext(now = second);
        }

        Assert.Equal(expected, calls);
    }

    [Fact]
    public void Acting_on_the_first_value_completes_once_for_it_and_once_for_the_end_of_the_source()
    {
        var source = new Subject<int>();
        var (values, completions, errors) = (0, 0, 0);
        using var _ = source.DoOnceAndFilterByTime(5, () => values++, _ => errors++, () => completions++);

        source.OnNext(1);
        // The first value already runs the completion callback, and the end of the source runs it
        // again, so a callback passed here has to bear two calls.
        Assert.Equal((1, 1), (values, completions));
        source.OnCompleted();
        Assert.Equal((1, 2, 0), (values, completions, errors));

        var failing = new Subject<int>();
        using var __ = failing.DoOnceAndFilterByTime(5, () => values++, _ => errors++);
        failing.OnError(new InvalidOperationException("offline"));
        // The count was 0 before, so a single error from the source reaches the handler twice.
        Assert.Equal(2, errors);
    }

    [Fact]
    public void The_filters_pass_their_values_and_the_inclusive_take_ends_after_the_match()
    {
        bool[] flags = [true, false, true];
        Assert.Equal([true, true], Record(flags.ToObservable().IfTrue()));
        Assert.Equal([false], Record(flags.ToObservable().IfFalse()));

        var source = new Subject<int>();
        var (seen, isDone) = (new List<int>(), false);
        using var _ = source.TakeUntilInclusive(value => value == 3).Subscribe(seen.Add, () => isDone = true);
        foreach (var value in (int[])[1, 2, 3, 4])
        {
            source.OnNext(value);
        }

        Assert.Equal([1, 2, 3], seen);
        // The match ends the sequence and also lets go of the source, so the 4 that follows is not
        // seen.
        Assert.Equal((true, false), (isDone, source.HasObservers));
        // A source that ends without a match passes everything it had.
        Assert.Equal([1, 2], Record(new[] { 1, 2 }.ToObservable().TakeUntilInclusive(value => value == 3)));
    }

    [Fact]
    public void The_count_since_the_last_reset_is_shared_by_every_subscription()
    {
        var source = new Subject<bool>();
        // The counter belongs to the observable returned here and not to a subscription, so Record
        // must be given this same object twice.
        var counts = source.CountResetWhen(isReady => isReady);
        var first = Record(counts);
        foreach (var isReady in (bool[])[false, false, true, false])
        {
            source.OnNext(isReady);
        }

        // One value reaches both subscriptions, and each of them counts it.
        var second = Record(counts);
        source.OnNext(false);

        // True sets the count to 0 and the false after it makes 1. The last false is then counted
        // as 2 for the first subscription and as 3 for the second.
        Assert.Equal([1, 2, 0, 1, 2], first);
        Assert.Equal([3], second);
    }

    [Fact]
    public void A_list_change_gives_a_copy_of_the_items_and_a_second_one_when_the_count_changed()
    {
        using var list = new ReactiveCollection<string>(["a", "b"]);
        var copies = Record(list.ObserveListChange());

        list.Move(0, 1);
        Assert.Equal([["b", "a"]], copies);
        list.Add("c");
        // Move changes the order alone and gives one copy, while Add changes the count as well and
        // gives two. The first entry still has two items after the Add, so it is a copy and not
        // the live list.
        Assert.Equal([["b", "a"], ["b", "a", "c"], ["b", "a", "c"]], copies);
    }

    [Fact]
    public void A_dumped_value_is_logged_with_its_message_and_passed_on()
    {
        var logger = new LineLogger();
        Assert.Equal([12.0], Record(Observable.Return(12.0).Dump("Cash", logger)));
        Assert.Equal([(LogLevel.Debug, "Cash: 12")], logger.Lines);
    }

    /// <summary>
    /// Keeps the level and the message of each call and drops the rest. It does not filter by
    /// LogLevel, so a line at any level would show up in Lines.
    /// </summary>
    private sealed class LineLogger : ILogger
    {
        public List<(LogLevel, string)> Lines { get; } = [];

        public LogLevel LogLevel { get; set; } = LogLevel.Debug;

        public void Log(LogLevel level, string message, Exception? exception = null, System.Diagnostics.StackTrace? stackTrace = null) =>
            Lines.Add((level, message));
    }
}
