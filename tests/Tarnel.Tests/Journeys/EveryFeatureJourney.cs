using Tarnel.Game.Production.Factories;
using Tarnel.Tools.Balance;

namespace Tarnel.Tests.Journeys;

public sealed class EveryFeatureJourney
{
    /// <summary>
    /// A player who tries everything has, by the first visit of the third day, used every feature but the later factories, and
    /// finished every tutorial but the one that waits for stars enough to upgrade a trophy. The first call on an epic worker comes
    /// late, and a few seconds' shift in the player's taps moves it between the second evening and the morning after. The whole
    /// game takes minutes: <c>./dev balance --everything</c>.
    /// </summary>
    [Fact]
    public void A_curious_player_gets_round_to_every_early_feature_by_taps()
    {
        using var run = new Playthrough(new BalanceOptions { TriesEverything = true, Days = 2 }, TextWriter.Null);
        run.PlayFirstHour();
        run.PlayVisits();

        var later = FactoryUtil.RegularFactories.Skip(2).Select(Milestones.Running)
            .Append("AllTutorialsSavegameData.UpgradeTrophyTutorialSavegamData");
        Assert.Subset(later.ToHashSet(), run.Unfinished().ToHashSet());
    }
}
