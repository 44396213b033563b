/*
 * Stands in for the push library by tracing what would have been done. Nothing is scheduled or
 * kept, and the only state that changes is IsInitialized, which turns true when a connection is
 * reported.
 */
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Telemetry.Push.Library;

/// <summary>Only logs, for builds without a push client.</summary>
public sealed class EditorPushNotificationWrapper : IPushNotificationWrapper
{
    private readonly ILogger _logger;

    public EditorPushNotificationWrapper(ILogger logger)
    {
        _logger = logger;
        Would("set up Push Notifications");
    }

    public bool IsInitialized { get; private set; }

    public bool PushNotificationsEnabled
    {
        // Stays false even after the setter was given true, since the setter only logs.
        get => false;
        set => Would($"{(value ? "enable" : "disable")} Push Notifications");
    }

    /// <summary>
    /// Completes at once without a value, so a subscriber's value handler does not run.
    /// </summary>
    public IObservable<PushNotificationSentEvent> OnNotificationSent => Observable.Empty<PushNotificationSentEvent>();

    public IObservable<string> OnPushNotificationUserIdReceived => Observable.Empty<string>();

    public void OnInternetConnectionGained() => IsInitialized = true;

    public void ScheduleNotification(IPushNotification notification) => Would("schedule Push Notification");

    public void Dispose() => Would("dispose Push Notification Wrapper");

    private void Would(string action) => _logger.Trace("Would {0} now, if OneSignal would work in the Editor.", action);
}
