/*
 * Feeds FaceWatch hand-made covers at chosen moments, with no game running, to pin down when a
 * covered face is reported. A watch remembers earlier looks, so each test makes its own and passes
 * moments in rising order.
 */
using Tarnel.Game.Production.Transporters;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class FaceWatchTests
{
    private const double Glance = 0.125;

    [Theory]
    [InlineData(TransporterState.Walking, false, 0.375, null)]
    [InlineData(TransporterState.Walking, false, 0.5, null)]
    [InlineData(TransporterState.Walking, false, 0.625, "A covers the face of B (Walking) for longer than a crossing")]
    [InlineData(TransporterState.Walking, false, 3, "A covers the face of B (Walking) for longer than a crossing")]
    [InlineData(TransporterState.Idle, false, 0, "A covers the face of B (Idle)")]
    [InlineData(TransporterState.LoadAtWorkstation, false, 0, "A covers the face of B (LoadAtWorkstation)")]
    [InlineData(TransporterState.Walking, true, 0, "the amount of A lies over the face of B (Walking)")]
    public void One_who_walks_may_cross_another_for_a_moment_but_a_pile_up_a_face_covered_for_long_or_an_amount_is_marked(
        TransporterState way, bool isAmount, double covered, string? problem)
    {
        var watch = new FaceWatch();
        var seen = new List<string>();
        // Looks fall on multiples of 0.125. A cover of 0.5 is seen from 1 to 1.5 and stays
        // unmarked; one of 0.625 is seen until 1.625 and is marked.
        for (var moment = Glance; moment < 5; moment += Glance)
        {
            // Covered from one second on, for as long as the case says, and clear again after.
            var isCovered = moment >= 1 && moment <= 1 + covered + Glance / 2;
            seen.AddRange(watch.Look(moment, isCovered ? [new FaceCover("A", "B", way, isAmount)] : []));
        }

        // Distinct folds a problem reported at several looks into one.
        Assert.Equal(problem is null ? [] : [problem], seen.Distinct());
    }

    [Fact]
    public void Two_who_cross_one_after_another_are_timed_each_on_his_own()
    {
        var watch = new FaceWatch();
        var one = new FaceCover("A", "B", TransporterState.Walking, IsAmount: false);
        var other = new FaceCover("C", "B", TransporterState.Walking, IsAmount: false);

        Assert.Empty(watch.Look(1, [one]));
        Assert.Empty(watch.Look(1.4, [one, other]));
        Assert.Empty(watch.Look(1.8, [other]));
        // C has covered B since 1.4, so 0.6 is too long. At 1.8 B's face had been covered for 0.8
        // in all, yet nothing was due, as neither coverer had been there that long.
        Assert.Equal(["C covers the face of B (Walking) for longer than a crossing"], watch.Look(2, [other]));
        // A was gone at 1.8, so his time starts afresh; counted from 1 it would be 1.1 and marked.
        Assert.Empty(watch.Look(2.1, [one]));
    }
}
