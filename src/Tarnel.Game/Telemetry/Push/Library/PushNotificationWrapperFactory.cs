using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Telemetry.Push.Library;

/// <summary>Chooses the real wrapper where there is a push client, and the logging one elsewhere.</summary>
public static class PushNotificationWrapperFactory
{
    public static IPushNotificationWrapper Create(
        PushNotificationConfig config, ILogger logger, IPushNotificationBackend backend, IOneSignalWrapper? oneSignal) =>
        oneSignal is null ? new EditorPushNotificationWrapper(logger) : new PushNotificationWrapper(config, logger, backend, oneSignal);
}
