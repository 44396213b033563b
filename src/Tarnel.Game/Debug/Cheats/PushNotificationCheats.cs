/*
 * Wires a button to each schedule or cancel call of the push service. Notifications about recipes
 * and barriers belong to a factory and take the one chosen in the panel, while the others need
 * only the delay. Nothing is wired until Initialize is called.
 */
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Push;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Schedules each kind of notification for ten seconds from now, or cancels it.</summary>
public sealed class PushNotificationCheats(DebugOptions options, IPushNotificationService push) : AbstractCheats, IInitializable
{
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Read anew at each press. A cancel therefore goes to the factory chosen at that moment, and
    /// to reach a notification scheduled earlier the same factory must be chosen again.
    /// </summary>
    private Factory Factory => options.PushNotificationFactory.Value;

    public void Initialize()
    {
        On(options.ScheduleFreeSuperCashNotification, () => push.ScheduleFreeSuperCashNotification(Delay));
        On(options.ScheduleDailyRewardNotification, () => push.ScheduleDailyRewardNotification(Delay));
        On(options.ScheduleRecipeUpgradePushNotification, () => push.ScheduleRecipeUpgradeFinishedNotification(Factory, Delay));
        On(options.CancelRecipeUpgradePushNotification, () => push.CancelRecipeUpgradeFinishedNotification(Factory));
        On(options.ScheduleBarrierUnlockPushNotification, () => push.ScheduleBarrierUnlockFinishedNotification(Factory, Delay));
        On(options.CancelBarrierUnlockPushNotification, () => push.CancelBarrierUnlockFinishedNotification(Factory));
        On(options.ScheduleEliteBadgePushNotification, () => push.ScheduleEliteBadgeNotification(Delay));
        On(options.CancelEliteBadgePushNotification, push.CancelEliteBadgeNotification);
    }
}
