namespace Tarnel.Game.Telemetry.Push.Library;

/// <summary>The push library's face: it holds notifications until they can be sent.</summary>
public interface IPushNotificationWrapper : IDisposable
{
    bool IsInitialized { get; }

    bool PushNotificationsEnabled { get; set; }

    IObservable<PushNotificationSentEvent> OnNotificationSent { get; }

    IObservable<string> OnPushNotificationUserIdReceived { get; }

    void OnInternetConnectionGained();

    void ScheduleNotification(IPushNotification notification);
}

/// <param name="OneSignalId">The push service's id of the game.</param>
/// <param name="InAppAlerts">Whether a notification that arrives during play interrupts it.</param>
/// <param name="EnablePushNotifications">The player's stored choice.</param>
public sealed record PushNotificationConfig(string OneSignalId, bool InAppAlerts, bool EnablePushNotifications);
