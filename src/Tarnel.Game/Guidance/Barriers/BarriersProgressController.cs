using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.Guidance.Barriers;

/// <summary>Keeps the notification about a cleared barrier in step with the end of its wait.</summary>
public sealed class BarriersProgressController : AbstractController
{
    public BarriersProgressController(
        Factory factory, BarrierUnlockNotificationScheduler notifications, ITimeService time, IEnumerable<BarriersBundle> barriers)
    {
        foreach (var barrier in barriers)
        {
            // A wait that was loaded has its notification already, but a video still moves it.
            var isUnlocking = barrier.Model.BarrierState.Select(state => state == BarrierState.Unlocking).DistinctUntilChanged();
            barrier.BarrierDurationModel.EndTime
                .Skip(1)
                .Select(end => end - time.ClientUtcNow)
                .Where(delay => delay > TimeSpan.Zero && barrier.Model.BarrierState.Value == BarrierState.Unlocking)
                .Subscribe(delay => notifications.ScheduleBarrierUnlockFinishedNotification(factory, delay))
                .AddTo(Disposer);
            isUnlocking.Skip(1)
                .Where(still => !still)
                .Subscribe(_ => notifications.CancelBarrierUnlockFinishedNotification(factory))
                .AddTo(Disposer);
        }
    }
}
