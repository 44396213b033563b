namespace Tarnel.Game.Telemetry.Push.Library;

/// <summary>The server that schedules notifications for the push library.</summary>
public interface IPushNotificationBackend
{
    bool IsConnected { get; }

    /// <summary>Yields one event, for success or refusal, or fails.</summary>
    IObservable<PushNotificationSentEvent> SendPushNotificationRequest(PushNotificationRequest request);
}

public sealed record PushNotificationRequest(IPushNotification Notification, string? UserId, string? PushToken);

public sealed record PushNotificationSentEvent(PushNotificationRequest Request, Exception? Error = null)
{
    public bool Success => Error is null;
}
