/*
 * Starts analytics, then builds the statistics on top of the event badge total. The badge model is
 * made first because the statistic controllers take it, and both read EventSelector, so
 * EventFactoryStep must have run.
 */
using Tarnel.Game.Backend.Statistics.Init;
using Tarnel.Game.EventFactories.Badges.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Progress;
using Tarnel.Game.Telemetry.Progress.Init;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes analytics and statistics.</summary>
public sealed class AnalyticsStep(
    AnalyticsFactory analytics,
    TotalEventBadgesFactory totalBadges,
    StatisticControllerFactory statistics) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        analytics.CreateAnalyticsController(context.Payload);
        var badges = totalBadges.CreateTotalEventBadgesAmountModel(context.EventSelector, context.Payload.AllEventsSavegame);
        statistics.CreateStatisticControllers(FactoryProgress.AllOf(context.Payload), badges, context.EventSelector);
        // Covers only the event factory being built, whereas the statistics above take the
        // progress of all factories.
        if (context.Factory.IsEventFactory())
        {
            statistics.CreateUnlockedWorkstationsStatisticController(FactoryProgress.Of(context.Payload, context.Factory));
        }
    }
}
