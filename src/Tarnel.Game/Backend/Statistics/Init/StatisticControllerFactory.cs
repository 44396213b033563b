/*
 * Creates one workstation controller for each factory it is given, and one controller each for
 * event badges and the last event. Each of them subscribes to its value on construction and queues
 * it with the leaderboard service, so nothing more has to be called.
 */
using Tarnel.Game.EventFactories.Badges;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Telemetry.Progress;

namespace Tarnel.Game.Backend.Statistics.Init;

/// <summary>Makes the controllers that publish the player's progress for friends to see.</summary>
public sealed class StatisticControllerFactory(SceneContext scene, ILeaderboardService leaderboard) : AbstractFactory(scene)
{
    public void CreateStatisticControllers(
        IEnumerable<FactoryProgress> factories, TotalEventBadgesAmountModel totalBadges, EventFactorySelectorModel events)
    {
        foreach (var progress in factories)
        {
            CreateUnlockedWorkstationsStatisticController(progress);
        }

        Own(new EventBadgesStatisticController(leaderboard, totalBadges));
        Own(new EventFactoryIdStatisticController(leaderboard, events));
    }

    /// <summary>
    /// Can also be called alone for a single factory.
    /// </summary>
    public void CreateUnlockedWorkstationsStatisticController(FactoryProgress progress) =>
        Own(new UnlockedWorkstationsStatisticController(leaderboard, progress));
}
