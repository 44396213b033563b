/*
 * Plays one simulated first hour with default balance options, then checks the diary it leaves:
 * when milestones came, the longest wait, and how the bottlenecks were shared.
 */
using Tarnel.Game.Economy.Bottlenecks;
using Tarnel.Tools.Balance;

namespace Tarnel.Tests.Journeys;

public sealed class FirstHourJourney
{
    [Fact]
    public void The_first_hour_keeps_its_pace()
    {
        using var run = new Playthrough(new BalanceOptions(), TextWriter.Null);
        run.PlayFirstHour();

        (string Milestone, double FromMinute, double ToMinute)[] targets =
        [
            (Milestones.FirstSale, 0, 0.5),
            (Milestones.Managers, 2, 5),
            (Milestones.SecondWorkstation, 3, 8),
            (Milestones.Drill, 8, 20),
            (Milestones.Map, 15, 35),
            (Milestones.Barrier, 30, 60),
            (Milestones.Research, 30, 60),
        ];
        // A milestone missing from the diary counts as infinitely late and fails its upper bound;
        // a default of zero would pass for the first sale.
        Assert.All(targets, target => Assert.InRange(
            run.Diary.Moments.GetValueOrDefault(target.Milestone)?.Age.TotalMinutes ?? double.PositiveInfinity,
            target.FromMinute,
            target.ToMinute));
        Assert.InRange(run.Diary.LongestWait.TotalMinutes, 0.5, 3);
        // Each part's share is taken of the sum over all recorded bottlenecks, so none of the
        // three may dominate or vanish.
        Assert.All(
            [BottleneckType.Warehouse, BottleneckType.Workstation, BottleneckType.Market],
            part => Assert.InRange(run.Diary.Bottlenecks[part] / run.Diary.Bottlenecks.Values.Sum(), 0.1, 0.6));
    }
}
