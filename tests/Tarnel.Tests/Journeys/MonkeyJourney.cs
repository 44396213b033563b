/*
 * Plays 200 random actions for each of four fixed seeds; a failure prints the command that repeats
 * the run.
 */
using Tarnel.Tools.Monkeys;

namespace Tarnel.Tests.Journeys;

public sealed class MonkeyJourney
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Random_play_breaks_nothing(int seed)
    {
        var problem = new Monkey(seed).Play(actions: 200);
        Assert.True(problem is null, $"./dev monkey --seed {seed} --actions 200\n{problem}");
    }
}
