/*
 * Checks timers, per-frame streams, the event bus, pause signals, the dispatcher and routines
 * against a stage whose frames pass when the test steps them. A test subscribes or starts a
 * routine, moves the stage on with Step, Play or a leap of the host's clock, and compares what was
 * recorded. The records are lists in order of arrival, so the order within a frame is under test
 * as well as the count. Stage.Time.Frame is 0 until the first step.
 */
using Tarnel.Engine.Timing;
using Tarnel.Game.Framework;

namespace Tarnel.Tests.Engine;

public sealed class TimingTests : StageTest
{
    [Fact]
    public void A_zero_delay_fires_in_the_next_frame_even_from_inside_a_timer()
    {
        // The second NextFrame is asked for while the first fires in frame 1, so it is due in
        // frame 2, neither still in frame 1 nor a frame late. The steps after that would show a
        // second firing.
        var frames = Record(Timers.NextFrame().SelectMany(_ => Timers.NextFrame()).Select(_ => Stage.Time.Frame));
        Step(5);
        Assert.Equal([2], frames);
    }

    [Fact]
    public void A_chain_of_timers_keeps_its_pace_when_its_period_falls_between_frames()
    {
        // At 30 frames a second, 50 ms is one and a half frames. Counting each period from the
        // frame that noticed the last tick would round it up to two frames and give 150 ticks in
        // ten seconds instead of 10 / 0.05 = 200.
        var ticks = Record(Timers.Every(TimeSpan.FromMilliseconds(50)));
        Play(10);
        Assert.Equal(200, ticks.Count);
    }

    [Fact]
    public void Only_the_last_value_of_a_frame_goes_on_in_its_late_update_after_what_waited_before_it()
    {
        var (amounts, names) = (new Subject<int>(), new Subject<string>());
        var story = new List<string>();
        amounts.LastPerFrame().Subscribe(amount => story.Add($"{amount} in {Stage.Time.Frame}"), () => story.Add("end"));
        names.LastPerFrame().Subscribe(name =>
        {
            story.Add($"{name} in {Stage.Time.Frame}");
            // A value that comes during the late update waits for the next, in place of the one that waited.
            if (name == "b")
            {
                amounts.OnNext(3);
            }
        });
        Timers.EveryLateUpdate().Subscribe(_ => story.Add($"late {Stage.Time.Frame}"));

        // The 2 replaces the 1 and queues anew behind the "a" sent between them, which is why "a
        // in 1" comes before "2 in 1".
        amounts.OnNext(1);
        names.OnNext("a");
        amounts.OnNext(2);
        Step();
        // In frame 2 the handler of "b" runs first and sends 3 while the 4 still waits. The 4 is
        // dropped, and the 3 is heard in frame 3, the second of these two steps.
        names.OnNext("b");
        amounts.OnNext(4);
        Step(2);
        // Completion must not overtake the waiting value: "end" stays out until the next late
        // update has delivered the 5, and then follows it within frame 4.
        amounts.OnNext(5);
        amounts.OnCompleted();
        Assert.DoesNotContain("end", story);
        Step(2);

        Assert.Equal(["late 1", "a in 1", "2 in 1", "late 2", "b in 2", "late 3", "3 in 3", "late 4", "5 in 4", "end", "late 5"], story);
    }

    [Fact]
    public void The_final_update_follows_every_late_update_of_its_frame_even_those_that_came_later()
    {
        var story = new List<string>();
        // Subscribed before the late update on purpose, so that mere order of subscription would
        // put "final" first and fail the test.
        Timers.EveryFinalUpdate().Subscribe(_ => story.Add($"final {Stage.Time.Frame}"));
        Timers.EveryLateUpdate().Subscribe(_ => story.Add($"late {Stage.Time.Frame}"));
        Step(2);
        Assert.Equal(["late 1", "final 1", "late 2", "final 2"], story);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_stays_subscribed_without_harming_others()
    {
        Logged.Expect("broken");
        EventBus.Receive<int>().Where(number => number > 0).Subscribe(_ => throw new InvalidOperationException("broken"));
        var heard = Record(EventBus.Receive<int>());

        EventBus.Publish(1);
        EventBus.Publish(2);

        Assert.Equal([1, 2], heard);
        // The handler throws on both numbers, so two errors show that the first throw did not end
        // its subscription.
        Assert.Equal(2, Logged.Errors.Count());
    }

    [Fact]
    public void A_jump_of_the_clock_is_a_pause_that_began_at_the_last_frame_and_comes_before_any_timer()
    {
        Step();
        var lastFrame = Stage.Clock.GetUtcNow();
        // Each entry carries the hours from the last frame to the stage's clock at the moment it
        // is heard. "pause 0" thus proves that the stage's clock still stood at the last frame
        // when the pause was told, although the host's had already leapt two hours.
        var story = Record(Stage.PauseChanges.Select(isPaused => isPaused ? "pause" : "resume")
            .Merge(Timers.NextFrame().Select(_ => "timer"))
            .Select(what => $"{what} {(Stage.Clock.GetUtcNow() - lastFrame).Hours}"));

        Host.Clock.Advance(TimeSpan.FromHours(2));
        Step();

        Assert.Equal(["pause 0", "resume 2", "timer 2"], story);
    }

    [Fact]
    public void The_dispatcher_tells_of_going_away_and_coming_back_once_each_to_those_listening_then()
    {
        var dispatcher = new RxDispatcher(Stage);
        var story = Record(dispatcher.OnApplicationPause().Select(isPaused => isPaused ? "pause" : "resume")
            .Merge(dispatcher.OnApplicationPauseEnter().Select(_ => "enter"))
            .Merge(dispatcher.OnApplicationPauseLeave().Select(_ => "leave")));

        Stage.SetPaused(true);
        // Subscribed when the stage is already paused. Were the past enter replayed to it, it
        // would hold two entries after the leave instead of one.
        var late = Record(dispatcher.OnApplicationPauseEnter().Merge(dispatcher.OnApplicationPauseLeave()));
        Stage.SetPaused(false);

        Assert.Equal(["pause", "enter", "resume", "leave"], story);
        Assert.Single(late);
    }

    [Fact]
    public void A_routine_starts_at_once_waits_as_told_and_ends_alone_when_it_throws()
    {
        Logged.Expect("broken");
        var frames = new List<long>();
        var routine = Stage.Routines.Start(Outer());
        Play(2);
        // Start runs to the first yield at once (0), null waits one frame (1), and the inner
        // second takes 30 frames (31). The first EndOfFrame resumes at the end of that same frame
        // (31); the second is asked for there, so it waits for the end of the next (32).
        Assert.Equal([0, 1, 31, 31, 32], frames);
        Assert.True(routine.IsFinished);

        IEnumerator Outer()
        {
            foreach (var wait in new object?[] { null, Inner(), Wait.EndOfFrame, Wait.EndOfFrame })
            {
                frames.Add(Stage.Time.Frame);
                yield return wait;
            }

            frames.Add(Stage.Time.Frame);
            throw new InvalidOperationException("broken");
        }

        static IEnumerator Inner()
        {
            yield return Wait.Seconds(1);
        }
    }

    [Fact]
    public void A_routine_stopped_from_outside_from_within_or_by_the_end_of_its_stage_runs_its_finally_blocks_innermost_first()
    {
        var story = new List<string>();
        // Disposing the outer routine has to unwind the routines it waits for, from the inside
        // out, as nested finally blocks would.
        var outside = Stage.Routines.Start(Holding("outer", Holding("inner", Forever())));
        Step();
        outside.Dispose();
        Assert.Equal(["inner ends", "outer ends"], story);

        story.Clear();
        Routine? within = null;
        within = Stage.Routines.Start(Holding("self", StopsItself()));
        Step(3);
        Assert.Equal(["goes on to its yield", "self ends"], story);

        story.Clear();
        // A stage of its own on the same host, so that it can be disposed in mid-test while the
        // fixture's stage lives on.
        var stage = new Stage(Host);
        stage.Routines.Start(Holding("cut off", Forever()));
        stage.Dispose();
        Assert.Equal(["cut off ends"], story);

        IEnumerator Holding(string name, IEnumerator steps)
        {
            try
            {
                yield return steps;
            }
            finally
            {
                story.Add($"{name} ends");
            }
        }

        IEnumerator StopsItself()
        {
            // Start runs a routine to its first yield before it returns, so without this wait
            // "within" would still be null on the next line.
            yield return null;
            // The iterator is running at this moment, so the stop takes hold at its next yield:
            // the line below still runs, the one after the yield does not, and the finally block
            // of "self" follows.
            within!.Dispose();
            story.Add("goes on to its yield");
            yield return null;
            story.Add("goes on past it");
        }

        static IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
            }
        }
    }
}
