using Tarnel.Game.Telemetry.Progress;

namespace Tarnel.Game.Backend.Statistics;

/// <summary>A factory that is not owned reports 0.</summary>
public sealed class UnlockedWorkstationsStatisticController(ILeaderboardService leaderboard, FactoryProgress progress)
    : AbstractStatisticController(
        leaderboard,
        LeaderboardKeys.FactoryToUnlockedWorkstationsKey(progress.Factory),
        progress.FilledSlots.Select(filled => progress.IsPurchased.Value ? filled : 0));
