namespace Tarnel.Platform.Push;

/// <summary>The client of the push service.</summary>
public interface IPushSdk
{
    event Action<PushPermission?>? PermissionChanged;

    event Action<PushSubscription?>? SubscriptionChanged;

    /// <summary>A notification arrived; the argument is its number on this device.</summary>
    event Action<int>? Received;

    /// <summary>The player opened a notification.</summary>
    event Action<int>? Opened;

    PushPermission? Permission { get; }

    PushSubscription? Subscription { get; }

    bool LogsVerbosely { get; set; }

    void Initialize(string appId, bool inAppAlerts, IReadOnlyDictionary<string, bool> settings);

    void SetSubscription(bool enabled);

    void PromptForPermission(Action<bool> onAnswer);

    /// <summary>Removes the game's notifications that are still shown.</summary>
    void ClearNotifications();
}

public enum PushPermissionStatus
{
    NotDetermined,
    Denied,
    Authorized,
}

public sealed record PushPermission(bool HasPrompted, PushPermissionStatus Status);

public sealed record PushSubscription(bool UserSubscriptionSetting, bool Subscribed, string? UserId, string? PushToken);
