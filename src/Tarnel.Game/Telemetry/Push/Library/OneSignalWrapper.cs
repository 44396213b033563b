/*
 * Passes the push library's commands on to the platform's client and turns the client's states
 * into the library's own records. Changes arrive through the events hooked up in the constructor,
 * and StartInit also reads the current states once the client is initialized. Both ways end in the
 * same two handlers, which set the properties that the library observes.
 */
using Tarnel.Platform.Push;

namespace Tarnel.Game.Telemetry.Push.Library;

/// <summary>Adapts the platform's push client to the push library.</summary>
public sealed class OneSignalWrapper : IOneSignalWrapper
{
    private readonly IPushSdk _sdk;
    private readonly ReactiveProperty<PermissionState?> _permissionState = new(null);
    private readonly ReactiveProperty<SubscriptionState?> _subscriptionState = new(null);

    public OneSignalWrapper(IPushSdk sdk)
    {
        _sdk = sdk;
        // Listening starts here and not in StartInit, so a change raised before or during
        // initialization is also taken over.
        sdk.PermissionChanged += OnPermissionChanged;
        sdk.SubscriptionChanged += OnSubscriptionChanged;
    }

    public string OSSettingsAutoPrompt => "kOSSettingsAutoPrompt";

    public IReadOnlyReactiveProperty<PermissionState?> PermissionState => _permissionState;

    public IReadOnlyReactiveProperty<SubscriptionState?> SubscriptionState => _subscriptionState;

    public void SetLogLevel(bool isDebugBuild) => _sdk.LogsVerbosely = isDebugBuild;

    public void StartInit(
        string oneSignalId, Action<int> onOpened, Action<int> onReceived, bool inAppAlerts, Dictionary<string, bool> settings)
    {
        // Both handlers are attached before Initialize, so a notification that the client reports
        // while it initializes still reaches them. Each call adds its handlers to the earlier
        // ones.
        _sdk.Opened += onOpened;
        _sdk.Received += onReceived;
        _sdk.Initialize(oneSignalId, inAppAlerts, settings);

        // A state that the client does not know yet leaves what a change may have reported meanwhile.
        if (_sdk.Permission is { } permission)
        {
            OnPermissionChanged(permission);
        }

        if (_sdk.Subscription is { } subscription)
        {
            OnSubscriptionChanged(subscription);
        }
    }

    public void SetSubscription(bool enabled) => _sdk.SetSubscription(enabled);

    public void PromptForPushNotificationsWithUserResponse(Action<bool> onAnswer) => _sdk.PromptForPermission(onAnswer);

    public void ClearNotifications() => _sdk.ClearNotifications();

    /// <summary>
    /// Any status other than NotDetermined counts as determined, a refusal included. A null state
    /// is passed on as null, which observers read as not yet reported.
    /// </summary>
    private void OnPermissionChanged(PushPermission? state) =>
        _permissionState.Value =
            state is null ? null : new(state.HasPrompted, state.Status != PushPermissionStatus.NotDetermined, state.ToString());

    private void OnSubscriptionChanged(PushSubscription? state) =>
        _subscriptionState.Value = state is null
            ? null
            : new(state.UserSubscriptionSetting, state.Subscribed, state.UserId, state.PushToken);
}
