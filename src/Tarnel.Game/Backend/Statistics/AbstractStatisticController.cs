using Tarnel.Game.EventFactories.Badges;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Telemetry.Progress;

namespace Tarnel.Game.Backend.Statistics;

/// <summary>Base of the controllers that publish one value of the game as a statistic.</summary>
public abstract class AbstractStatisticController : AbstractController
{
    protected AbstractStatisticController(ILeaderboardService leaderboard, string statisticName, IObservable<int> values) =>
        values.Subscribe(value => leaderboard.UpdateStatistic(statisticName, value)).AddTo(Disposer);
}
