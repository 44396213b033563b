namespace Tarnel.Game.Telemetry.Push.Library;

/// <summary>The push library's view of a push client. The states are null until the client has reported them.</summary>
public interface IOneSignalWrapper
{
    /// <summary>The name of the setting that makes the client ask for permission by itself.</summary>
    string OSSettingsAutoPrompt { get; }

    IReadOnlyReactiveProperty<PermissionState?> PermissionState { get; }

    IReadOnlyReactiveProperty<SubscriptionState?> SubscriptionState { get; }

    void SetLogLevel(bool isDebugBuild);

    void StartInit(string oneSignalId, Action<int> onOpened, Action<int> onReceived, bool inAppAlerts, Dictionary<string, bool> settings);

    void SetSubscription(bool enabled);

    void PromptForPushNotificationsWithUserResponse(Action<bool> onAnswer);

    void ClearNotifications();
}

/// <param name="AsString">The client's own words for the state, for the log.</param>
public sealed record PermissionState(bool HasPrompted, bool IsDetermined, string AsString)
{
    public static PermissionState Unknown { get; } = new(false, false, "unknown");
}

public sealed record SubscriptionState(bool UserSubscriptionSetting, bool Subscribed, string? UserId, string? PushToken)
{
    public static SubscriptionState Unknown { get; } = new(false, false, null, null);
}
