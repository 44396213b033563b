using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Sessions;
using Tarnel.Game.Startup.Events;
using Tarnel.Game.Telemetry.Analytics;

namespace Tarnel.Game.Telemetry.Progress;

/// <summary>Reports three early milestones as they happen, and the play time once a minute.</summary>
public sealed class AnalyticsController : AbstractController
{
    private const int MilestoneWorkstation = 5;

    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    public AnalyticsController(
        AnalyticsService? analytics,
        IEventBus eventBus,
        ISessionService? session,
        FactoryProgress firstFactory,
        IReadOnlyReactiveProperty<int> firstFactoryPrestigeLevel,
        FactoryProgress secondFactory,
        IObservable<bool> isSuperWorkerUnlocked)
    {
        analytics = analytics.OrThrowArgumentNull("analyticsService");
        session = session.OrThrowArgumentNull("sessionService");

        // The reports begin when the game has first finished loading, which only the controller of the first factory of a run
        // sees. The play time counts whole seconds from then on, so the first report waits a little longer for its first minute:
        // on the minute, a new game has played 59 seconds, which the backend refuses, and logs an error for, as no minute at all.
        eventBus.Receive<OnGameSceneIntializedEvent>()
            .SelectMany(_ => Timers.Every(Minute, firstAfter: Minute + TimeSpan.FromSeconds(2)))
            .Select(_ => session.OverallPlayTime.Value)
            .Where(played => played >= Minute)
            .Subscribe(analytics.TrackOverallSessionTime)
            .AddTo(Disposer);
        firstFactory.FilledSlots.Skip(1)
            .Where(filled => filled == MilestoneWorkstation && firstFactoryPrestigeLevel.Value == 1)
            .Subscribe(_ => analytics.TrackWorkstationFiveUnlocked())
            .AddTo(Disposer);
        secondFactory.IsPurchased.Skip(1).IfTrue().Subscribe(_ => analytics.TrackFactoryTwoUnlocked()).AddTo(Disposer);
        isSuperWorkerUnlocked.DistinctUntilChanged()
            .Skip(1)
            .IfTrue()
            .Subscribe(_ => analytics.TrackSuperWorkerTonyUnlocked())
            .AddTo(Disposer);
    }
}
