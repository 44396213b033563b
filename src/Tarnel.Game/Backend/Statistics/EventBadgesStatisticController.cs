using Tarnel.Game.EventFactories.Badges;

namespace Tarnel.Game.Backend.Statistics;

/// <summary>Reports the event badges that the player has won in all.</summary>
public sealed class EventBadgesStatisticController(ILeaderboardService leaderboard, TotalEventBadgesAmountModel total)
    : AbstractStatisticController(leaderboard, LeaderboardKeys.AllEventBadges, total.TotalBadgesAmount);
