/*
 * Declares the panel's entries for the backend, preferences, push notifications and social
 * features. Readings only display what they are given, buttons report presses, and the remaining
 * entries hold input that a listener can read when a related button is pressed. No service is
 * called from here.
 */
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Debug.Options;

// The outside services and the preferences.
public sealed partial class DebugOptions
{
    private const string BackendCategory = "Backend";
    private const string PreferencesCategory = "Preferences";
    private const string PushCategory = "Push Notifications";
    private const string SocialCategory = "Social Features";

    /// <summary>
    /// Readings get a plain label that follows their values, so the developer can't edit them in
    /// the panel.
    /// </summary>
    public DebugReading MostRecentBackendId { get; } = new(BackendCategory);
    public DebugReading DeviceId { get; } = new(BackendCategory);
    public DebugReading SavegameId { get; } = new(BackendCategory);
    public DebugReading PlayfabTitleId { get; } = new(BackendCategory);
    public DebugButton CopyBackendIdToClipboard { get; } = new(BackendCategory, "Copy Backend Id to Clipboard");

    public DebugValue<bool> GooglePlayGamesOptedOut { get; } = new(PreferencesCategory, initial: false);
    public DebugButton DeletePreferences { get; } = new(PreferencesCategory, "Delete Preferences");

    public DebugButton ScheduleFreeSuperCashNotification { get; } = new(PushCategory, "Schedule Free Super Cash Notification in 10 s");
    public DebugButton ScheduleDailyRewardNotification { get; } = new(PushCategory, "Schedule Daily Reward Notification in 10 s");
    /// <summary>
    /// A value takes a row of its own and so restarts the pairing of buttons. After it, each
    /// Schedule button shares a row with its own Cancel button; a single button put between them
    /// would break up those pairs.
    /// </summary>
    public DebugChoice<Factory> PushNotificationFactory { get; } = new(PushCategory, "Push Notification Factory", Factory.GeneralFactory);
    public DebugButton ScheduleRecipeUpgradePushNotification { get; } = new(PushCategory, "Schedule Recipe Upgrade Notification in 10s");
    public DebugButton CancelRecipeUpgradePushNotification { get; } = new(PushCategory, "Cancel Recipe Upgrade Notification");
    public DebugButton ScheduleBarrierUnlockPushNotification { get; } = new(PushCategory, "Schedule Barrier Unlock Notification in 10s");
    public DebugButton CancelBarrierUnlockPushNotification { get; } = new(PushCategory, "Cancel Barrier Unlock Notification");
    public DebugButton ScheduleEliteBadgePushNotification { get; } = new(PushCategory, "Schedule Elite Badge Notification in 10s");
    public DebugButton CancelEliteBadgePushNotification { get; } = new(PushCategory, "Cancel Elite Badge Notification");

    public DebugButton TriggerFacebookLogin { get; } = new(SocialCategory, "Trigger Facebook Login");
    public DebugButton TriggerFacebookLogout { get; } = new(SocialCategory, "Trigger Facebook Logout");
    public DebugButton TriggerLeaderboardFetch { get; } = new(SocialCategory, "Fetch Leaderboards");
    public DebugButton TriggerFriendsCountFetch { get; } = new(SocialCategory, "Fetch Friends Count");
    /// <summary>
    /// Press takes no argument, so whoever handles TriggerAddFriend has to read the id and the
    /// direction from this entry and the next. Ending an edit with an empty field keeps the
    /// previous id.
    /// </summary>
    public DebugText FriendPlayFabId { get; } = new(SocialCategory, "Friend PlayFab ID");
    public DebugValue<bool> AddFriendBidirectional { get; } = new(SocialCategory, initial: false, "Add Friend Bidirectional?");
    public DebugButton TriggerAddFriend { get; } = new(SocialCategory, "Trigger Add Friend");
}
