/*
 * Passes barrier notifications on to the push service, except those that would arrive after the
 * event of an event factory has ended.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Telemetry.Push.Schedulers;

/// <summary>Tells the player when a barrier has opened.</summary>
public sealed class BarrierUnlockNotificationScheduler(IPushNotificationService push) : AbstractFactoryNotificationScheduler
{
    public void ScheduleBarrierUnlockFinishedNotification(Factory factory, TimeSpan sendDelay)
    {
        // With two hours of the event left, a delay of three hours is skipped and one of exactly
        // two still goes through.
        if (ComesAfterEventEnd(factory, sendDelay))
        {
            Log.Info("Not scheduling Barrier Unlock notification because event factory ends before unlock finished.");
            return;
        }

        push.ScheduleBarrierUnlockFinishedNotification(factory, sendDelay);
    }

    public void CancelBarrierUnlockFinishedNotification(Factory factory) => push.CancelBarrierUnlockFinishedNotification(factory);
}
