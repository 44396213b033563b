/*
 * Holds two push values as reactive properties that are read from the preferences when this object
 * is made and written back through their setters' callbacks. The switch is kept as 1 or 0, since
 * it is stored as an integer.
 */
using Tarnel.Game.Framework.Services;
using Tarnel.Engine.Storage;

namespace Tarnel.Game.Telemetry.Push;

/// <summary>Keeps the player's push switch in the preferences.</summary>
public sealed class PushNotificationPersistence : IPushNotificationPersistence, IInitializable
{
    public const string PushNotificationsEnabledKey = "PushNotificationsEnabled";
    public const string SecondsUntilFreeSuperCashPushNotificationKey = "PushNotificationsSecondsUntilFreeSuperCashPushNotification";

    /// <summary>
    /// Without a stored value the fallback of 1 applies, so notifications start switched on.
    /// </summary>
    public IReactiveProperty<bool> PushNotificationsEnabled { get; } = new ReactiveProperty<bool>(
        Store.GetInt(PushNotificationsEnabledKey, 1) > 0, enabled => Store.SetInt(PushNotificationsEnabledKey, enabled ? 1 : 0));

    /// <summary>
    /// A double in memory but a float in the store, so a value may come back slightly changed after
    /// a restart: 86400.1 returns as 86400.1015625.
    /// </summary>
    public IReactiveProperty<double> SecondsUntilFreeSuperCashPushNotification { get; } = new ReactiveProperty<double>(
        Store.GetFloat(SecondsUntilFreeSuperCashPushNotificationKey),
        seconds => Store.SetFloat(SecondsUntilFreeSuperCashPushNotificationKey, (float)seconds));

    private static PreferenceStore Store => Stage.Current.Preferences;

    /// <summary>Writes both values as they stand, so that the preferences hold them from the first start on.</summary>
    public void Initialize()
    {
        Store.SetFloat(SecondsUntilFreeSuperCashPushNotificationKey, (float)SecondsUntilFreeSuperCashPushNotification.Value);
        Store.SetInt(PushNotificationsEnabledKey, PushNotificationsEnabled.Value ? 1 : 0);
    }
}
