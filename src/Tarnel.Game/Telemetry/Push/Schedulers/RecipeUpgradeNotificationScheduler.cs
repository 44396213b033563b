/*
 * Passes research notifications on to the push service and holds back those for an event factory
 * whose event ends first.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Telemetry.Push.Schedulers;

/// <summary>Tells the player when a research has finished.</summary>
public sealed class RecipeUpgradeNotificationScheduler(IPushNotificationService push) : AbstractFactoryNotificationScheduler
{
    public void ScheduleRecipeUpgradeFinishedNotification(Factory factory, TimeSpan sendIn)
    {
        // Factories outside events pass at once, and so does an event factory while no current
        // event is known.
        if (ComesAfterEventEnd(factory, sendIn))
        {
            Log.Info("Not scheduling Recipe Upgrade notification because event factory ends before update finished.");
            return;
        }

        push.ScheduleRecipeUpgradeFinishedNotification(factory, sendIn);
    }

    /// <summary>
    /// Skips the event check, so a cancellation is passed on even when the event has ended.
    /// </summary>
    public void CancelRecipeUpgradeFinishedNotification(Factory factory) => push.CancelRecipeUpgradeFinishedNotification(factory);
}
