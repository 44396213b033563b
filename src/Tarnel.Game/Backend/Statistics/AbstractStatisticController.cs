namespace Tarnel.Game.Backend.Statistics;

/// <summary>Base of the controllers that publish one value of the game as a statistic.</summary>
public abstract class AbstractStatisticController : AbstractController
{
    protected AbstractStatisticController(ILeaderboardService leaderboard, string statisticName, IObservable<int> values) =>
        values.Subscribe(value => leaderboard.UpdateStatistic(statisticName, value)).AddTo(Disposer);
}
