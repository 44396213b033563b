using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Telemetry.Push;

/// <summary>Schedules and cancels the game's notifications. Whatever is asked before the first login is dropped.</summary>
public interface IPushNotificationService
{
    /// <summary>The player's switch.</summary>
    bool PushNotificationsEnabled { get; set; }

    void ScheduleFreeSuperCashNotification(TimeSpan sendDelay);

    void ScheduleRecipeUpgradeFinishedNotification(Factory factory, TimeSpan sendDelay);

    void CancelRecipeUpgradeFinishedNotification(Factory factory);

    void ScheduleBarrierUnlockFinishedNotification(Factory factory, TimeSpan sendDelay);

    void CancelBarrierUnlockFinishedNotification(Factory factory);

    void ScheduleDailyRewardNotification(TimeSpan sendDelay);

    void ScheduleEliteBadgeNotification(TimeSpan sendDelay);

    void CancelEliteBadgeNotification();
}
