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

/// <summary>A factory that is not owned reports 0.</summary>
public sealed class UnlockedWorkstationsStatisticController(ILeaderboardService leaderboard, FactoryProgress progress)
    : AbstractStatisticController(
        leaderboard,
        LeaderboardKeys.FactoryToUnlockedWorkstationsKey(progress.Factory),
        progress.FilledSlots.Select(filled => progress.IsPurchased.Value ? filled : 0));

public sealed class EventBadgesStatisticController(ILeaderboardService leaderboard, TotalEventBadgesAmountModel total)
    : AbstractStatisticController(leaderboard, LeaderboardKeys.AllEventBadges, total.TotalBadgesAmount);

/// <summary>Reports the event when it changes, not the one that it finds.</summary>
public sealed class EventFactoryIdStatisticController(ILeaderboardService leaderboard, EventFactorySelectorModel events)
    : AbstractStatisticController(
        leaderboard, LeaderboardKeys.LastPlayedEventId, events.CurrentEvent.Skip(1).IfNotNull().Select(current => current.EventId.Value));
