namespace Tarnel.Game.Telemetry.Push;

/// <summary>The notification settings that outlast a run.</summary>
public interface IPushNotificationPersistence
{
    IReactiveProperty<bool> PushNotificationsEnabled { get; }

    IReactiveProperty<double> SecondsUntilFreeSuperCashPushNotification { get; }
}
