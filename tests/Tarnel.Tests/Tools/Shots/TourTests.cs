/*
 * Walks each tour through its screens in English, and checks how a picture name shared by tours is
 * reported.
 */
using Tarnel.Game.Startup.Installers;
using Tarnel.Tools;
using Tarnel.Tools.Shots;

namespace Tarnel.Tests.Tools.Shots;

public sealed class TourTests
{
    /// <summary>
    /// Tours go by type name and are found again with Single, so two tour classes of one name would
    /// fail the walk.
    /// </summary>
    public static TheoryData<string> Tours => [.. Discovery.AllOf<ITour>().Select(tour => tour.GetType().Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_screen_can_be_reached_and_read(string tour)
    {
        var problems = ShotsCommand.Walk(Discovery.AllOf<ITour>().Single(candidate => candidate.GetType().Name == tour), Language.English);
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void A_name_taken_by_two_pictures_is_a_problem_that_names_their_tours()
    {
        var problems = ShotsCommand.SameNames(
            [("StartupTour", "gift"), ("IncomeTour", "gift"), ("IncomeTour", "cash"), ("MapTour", "map")]);
        Assert.Equal(["gift is taken 2 times, by StartupTour, IncomeTour"], problems);
    }
}
