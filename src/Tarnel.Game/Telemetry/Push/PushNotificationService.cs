/*
 * Offers the game one method per kind of notification and hands each to the wrapper, which queues
 * and sends it. Initialize has to run first: it connects the wrapper with the backend connection
 * and, at the first login, lets it set up its service. Until that set-up has happened, Schedule
 * drops what it is given. The player's switch lives in the persistence, and the wrapper follows
 * it.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Game.Telemetry.Push.Library;
using Tarnel.Platform;

namespace Tarnel.Game.Telemetry.Push;

/// <inheritdoc/>
[LogCategory("PushNotifications")]
public sealed class PushNotificationService(
    IPushNotificationConnection connection,
    IPushNotificationPersistence persistence,
    IOneSignalWrapper oneSignal,
    PushTemplates templates,
    ServiceSettings settings,
    IDispatcher dispatcher,
    ILogger logger) : AbstractDisposable, IPushNotificationService, IInitializable
{
    /// <summary>
    /// A cancellation travels the same way as a schedule, with the same template id and a negative
    /// delay. The wrapper may lower it further by the time spent in the queue, so it is the sign
    /// that marks it, not the exact value.
    /// </summary>
    private static readonly TimeSpan Cancellation = TimeSpan.FromSeconds(-1);

    /// <summary>
    /// Built with the service itself, so a real client is started before Initialize runs, with the
    /// switch as it was stored.
    /// </summary>
    private readonly IPushNotificationWrapper _wrapper = PushNotificationWrapperFactory.Create(
        new PushNotificationConfig(settings.PushAppId, InAppAlerts: false, persistence.PushNotificationsEnabled.Value),
        logger,
        connection,
        oneSignal);

    public bool PushNotificationsEnabled
    {
        get => persistence.PushNotificationsEnabled.Value;
        // Assigns from right to left: the choice is stored first and then passed to the wrapper.
        set => _wrapper.PushNotificationsEnabled = persistence.PushNotificationsEnabled.Value = value;
    }

    public void Initialize()
    {
        // The client keeps a switch of its own; if either store was lost, the player's choice holds.
        _wrapper.PushNotificationsEnabled = PushNotificationsEnabled;
        _wrapper.OnNotificationSent.Subscribe(LogOutcome).AddTo(Disposer);
        // Has to be subscribed before the wrapper hears of the connection. That call can set up
        // the service and publish the user id at once, and the wrapper's subject does not repeat
        // it for later subscribers.
        _wrapper.OnPushNotificationUserIdReceived.Subscribe(connection.UploadUserId).AddTo(Disposer);
        connection.IsConnectedAndLoggedIn.IfTrue().Take(1).Subscribe(_ => _wrapper.OnInternetConnectionGained()).AddTo(Disposer);
        dispatcher.OnApplicationPauseLeave().Subscribe(_ => oneSignal.ClearNotifications()).AddTo(Disposer);
        // Clears what is on display at the start; the subscription above does the same at each
        // return from a pause.
        oneSignal.ClearNotifications();
        _wrapper.AddTo(Disposer);
    }

    public void ScheduleFreeSuperCashNotification(TimeSpan sendDelay)
    {
        logger.Debug("Scheduling Free Super Cash Notification in {0}", sendDelay);
        Schedule(new FreeSuperCashPushNotification(templates, sendDelay));
    }

    public void ScheduleRecipeUpgradeFinishedNotification(Factory factory, TimeSpan sendDelay)
    {
        logger.Debug("Scheduling Recipe Upgrade Finished Notification for {0} in {1}.", factory, sendDelay);
        Schedule(new RecipeUpgradeFinishedPushNotification(templates, factory, sendDelay));
    }

    /// <summary>
    /// Builds a notification of the same kind and factory as the one to be cancelled, because the
    /// template id follows from these two.
    /// </summary>
    public void CancelRecipeUpgradeFinishedNotification(Factory factory) =>
        ScheduleRecipeUpgradeFinishedNotification(factory, Cancellation);

    public void ScheduleBarrierUnlockFinishedNotification(Factory factory, TimeSpan sendDelay)
    {
        logger.Debug("Scheduling Barrier Unlock Finished Notification for {0} in {1}.", factory, sendDelay);
        Schedule(new BarrierUnlockFinishedNotification(templates, factory, sendDelay));
    }

    public void CancelBarrierUnlockFinishedNotification(Factory factory) =>
        ScheduleBarrierUnlockFinishedNotification(factory, Cancellation);

    public void ScheduleDailyRewardNotification(TimeSpan sendDelay) => Schedule(new DailyRewardNotification(templates, sendDelay));

    public void ScheduleEliteBadgeNotification(TimeSpan sendDelay)
    {
        logger.Debug("Scheduling Elite Badge Notification in {0}s", sendDelay);
        Schedule(new EliteBadgeNotification(templates, sendDelay));
    }

    public void CancelEliteBadgeNotification()
    {
        logger.Debug("Canceling Elite Badge Notification");
        Schedule(new EliteBadgeNotification(templates, Cancellation));
    }

    private void Schedule(IPushNotification notification)
    {
        // Notifications from before the first set-up are not kept for later; a caller who still
        // wants one has to schedule it again.
        if (_wrapper.IsInitialized)
        {
            _wrapper.ScheduleNotification(notification);
        }
        else
        {
            logger.Debug("Not scheduling notification! Wrapper not ready.");
        }
    }

    /// <summary>
    /// The text for success has no place for the error and leaves the second argument unused.
    /// </summary>
    private void LogOutcome(PushNotificationSentEvent sent) => logger.Debug(
        sent.Success ? "Notification sent: {0}" : "Notification failed: {0}\n{1}", sent.Request.Notification.TemplateId, sent.Error);
}
