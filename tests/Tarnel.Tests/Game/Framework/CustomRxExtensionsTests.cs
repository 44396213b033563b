using Tarnel.Game.Framework.Helpers;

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
            source.OnNext(now = second);
        }

        Assert.Equal([0, 12, 23], calls);
    }
}
