namespace Tarnel.Game.Telemetry.Push.Schedulers;

/// <summary>Reminds the player of the next daily reward.</summary>
public sealed class DailyRewardNotificationScheduler(IPushNotificationService push)
{
    private static readonly TimeSpan Delay = TimeSpan.FromDays(1);

    public void ScheduleDailyRewardNotification() => push.ScheduleDailyRewardNotification(Delay);
}
