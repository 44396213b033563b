/*
 * Checks callbacks that a timer runs after a delay, on frames advanced by hand with Step and Play.
 * Start records a name in _fired when its delay ends, so the list shows both which callbacks ran
 * and their order.
 */
using Tarnel.Game.Framework.Time;

namespace Tarnel.Tests.Game.Framework;

public sealed class DelayTimerTests : StageTest
{
    private readonly DelayTimer _timer = new();
    private readonly List<string> _fired = [];

    [Fact]
    public void A_zero_delay_waits_for_the_next_frame_and_a_negative_one_is_refused()
    {
        // Announced before the negative start, which logs this error instead of throwing; the zero
        // start logs none, hence the single error below.
        Logged.Expect("Ticks smaller than 0");
        Start(0, "zero");
        Start(-1, "negative");
        Assert.Empty(_fired);
        Step();
        Assert.Equal(["zero"], _fired);
        Assert.Single(Logged.Errors);
    }

    [Fact]
    public void Starts_run_side_by_side_and_disposing_cancels_only_the_latest()
    {
        Start(5, "slow");
        Start(1, "quick");
        Start(2, "latest");
        _timer.Dispose();
        Start(1, "too late");
        Play(6);
        Assert.Equal(["quick", "slow"], _fired);
    }

    [Fact]
    public void Each_start_keeps_its_own_due_time_and_callback_and_a_callback_may_start_the_next_cycle()
    {
        Start(2, "A");
        Play(1);
        Start(2, "B");
        // A is due at 2 s and B at 1 + 2 = 3 s; this stops at 1.9 s.
        Play(0.9);
        Assert.Empty(_fired);
        Play(0.2);
        Assert.Equal(["A"], _fired);
        Play(0.9);
        Assert.Equal(["A", "B"], _fired);

        var cycles = 0;
        Cycle();
        // The extra 0.05 s leaves room for frames that land just past a due time.
        Play(3.05);
        Assert.Equal(3, cycles);

        void Cycle() => _timer.Start(TimeSpan.FromSeconds(1), () =>
        {
            cycles++;
            Cycle();
        });
    }

    private void Start(double seconds, string name) => _timer.Start(TimeSpan.FromSeconds(seconds), () => _fired.Add(name));
}
