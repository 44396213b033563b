namespace Tarnel.Game.Telemetry.Push.Schedulers;

/// <summary>Reminds the player that the time for the elite badge is running out.</summary>
public sealed class EliteBadgeNotificationScheduler(IPushNotificationService push)
{
    public void ScheduleEliteBadgeNotification(TimeSpan sendIn) => push.ScheduleEliteBadgeNotification(sendIn);

    public void CancelEliteBadgeNotification() => push.CancelEliteBadgeNotification();
}
