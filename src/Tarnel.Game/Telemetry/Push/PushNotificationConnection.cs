/*
 * Turns push requests into calls of two cloud functions, one that schedules a notification and one
 * that stores the player's client id. Both go through CallWhenReady, which holds a call back until
 * the player has been online and logged in at the same time. Scheduling reports its outcome to the
 * subscriber, while the upload starts itself and ignores failure.
 */
using Tarnel.Game.Backend.Calls;
using Tarnel.Game.Backend.Login;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Telemetry.Device;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Game.Telemetry.Push.Library;
using Tarnel.Platform.Backend;

namespace Tarnel.Game.Telemetry.Push;

/// <summary>Schedules notifications through the backend's cloud functions. Calls wait for the first login.</summary>
[LogCategory("PushNotifications")]
public sealed class PushNotificationConnection(
    IBackendClient client,
    IPlayFabRequestFactory requestFactory,
    IPlayFabLogger callLog,
    IConnectivityService connectivity,
    IDevicePlatformService devicePlatform,
    IDeviceAuthenticationService authentication,
    ILogger logger) : AbstractBackendConnection(client, requestFactory, callLog), IPushNotificationConnection
{
    /// <summary>False until the player has first been online and logged in at once, and true from then on.</summary>
    public IObservable<bool> IsConnectedAndLoggedIn { get; } = new ReadOnlyReactiveProperty<bool>(
        connectivity.IsConnected
            .CombineLatest(authentication.IsAuthenticated, (online, loggedIn) => online && loggedIn)
            .IfTrue()
            .Take(1),
        false);

    /// <summary>
    /// The present state of the network alone. Unlike IsConnectedAndLoggedIn it can fall back to
    /// false, and it says nothing about the login.
    /// </summary>
    public bool IsConnected => connectivity.IsConnected.Value;

    /// <summary>
    /// Nothing is sent until the result is subscribed to. A BackendException becomes an ordinary
    /// event that carries the refusal, so the stream does not fail; other exceptions still reach
    /// the subscriber as errors.
    /// </summary>
    public IObservable<PushNotificationSentEvent> SendPushNotificationRequest(PushNotificationRequest request)
    {
        var notification = request.Notification;
        logger.Debug("User {0} sends Push Notification Request: {1}", request.UserId, notification.TemplateId);
        // The delay is read here, when the method is called, and sent in seconds with fractions: 1
        // minute 30.5 seconds becomes 90.5, a cancellation a negative number.
        var data = new PushNotificationData(notification.TemplateId, notification.SendIn.TotalSeconds);
        return CallWhenReady("schedulePushNotification", new SchedulePushNotificationRequest(data, request.UserId))
            .Select(_ => new PushNotificationSentEvent(request))
            .Catch((BackendException refusal) => Observable.Return(new PushNotificationSentEvent(request, refusal)));
    }

    public void UploadUserId(string userId)
    {
        logger.Debug("Received OneSignal Id: {0}", userId);
        // Subscribes here because the caller gets nothing back to subscribe to, and without a
        // subscription the call would not run.
        CallWhenReady("storeOneSignalId", new StoreOneSignalIdRequest(devicePlatform.DeviceId, userId))
            .IgnoreFailure()
            .Subscribe(_ => logger.Debug("Stored OneSignal Id: {0}", userId));
    }

    /// <summary>
    /// Take(1) makes it one call per subscription.
    /// </summary>
    private IObservable<string?> CallWhenReady(string function, object argument) =>
        IsConnectedAndLoggedIn.IfTrue().Take(1).SelectMany(_ => CallFunction(function, argument));

    private sealed record PushNotificationData(string TemplateId, double SendIn);

    private sealed record SchedulePushNotificationRequest(PushNotificationData Notification, string? OneSignalUserId);

    private sealed record StoreOneSignalIdRequest(string DeviceId, string OneSignalId)
    {
        /// <summary>
        /// Replaces the text a record generates, which would show the device id in full.
        /// </summary>
        public override string ToString() => $"DeviceId: {PlayFabLogger.MaskedId}, OneSignalId: {OneSignalId}";
    }
}
