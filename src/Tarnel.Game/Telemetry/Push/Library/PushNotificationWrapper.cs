/*
 * Starts the push client, follows its subscription state and passes notifications to the backend
 * through a queue. The constructor starts the client, OnInternetConnectionGained then lets
 * SetUpService build the queue, and ScheduleNotification fills it. The queue works only while
 * _isReady is true; it runs Dispatch for a notification, and the answer leaves through OnResponse.
 * What belongs to one run of the service hangs on _service, so that TearDownService can end it and
 * SetUpService can build it anew. While _queue is null there is no service, and a notification
 * scheduled then is dropped.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Telemetry.Push.Library;

/// <summary>Follows the push client's states, asks for permission when first needed, and sends notifications one at a time.</summary>
public sealed class PushNotificationWrapper : AbstractDisposable, IPushNotificationWrapper
{
    private readonly ILogger _logger;
    private readonly IPushNotificationBackend _backend;
    private readonly IOneSignalWrapper _oneSignal;
    /// <summary>
    /// Switches the queue on and off through the subscription in SetUpService; turning true also
    /// ends the poll there. TearDownService sets it back to false.
    /// </summary>
    private readonly ReactiveProperty<bool> _isReady = new(false);
    private readonly Subject<PushNotificationSentEvent> _sent = new();
    private readonly Subject<string> _userIdReceived = new();
    /// <summary>
    /// Holds the queue, its subscriptions and the poll. It is cleared at each teardown and used
    /// again, while Disposer lasts as long as the wrapper.
    /// </summary>
    private readonly Disposer _service = new();
    private ObservableQueueProcessor<Waiting, PushNotificationSentEvent>? _queue;
    private bool _isEnabled;
    /// <summary>
    /// Set by OnInternetConnectionGained and not cleared again. Until then a change of subscription
    /// neither builds nor ends the service.
    /// </summary>
    private bool _isSetupFinished;

    public PushNotificationWrapper(
        PushNotificationConfig config, ILogger logger, IPushNotificationBackend backend, IOneSignalWrapper oneSignal)
    {
        _logger = logger;
        _backend = backend;
        _oneSignal = oneSignal;
        // Must be set before StartClient, whose subscription calls OnSubscriptionChanged, which
        // reads it.
        _isEnabled = config.EnablePushNotifications;
        _service.AddTo(Disposer);
        oneSignal.SetLogLevel(Stage.Current.IsDebug);
        try
        {
            // A client that fails to start is only logged, so constructing the wrapper does not
            // fail with it.
            StartClient(config);
        }
        catch (Exception exception)
        {
            logger.Error("Unable to initialize Push Notifications: {0}\n{1}", exception, exception.Message, exception.StackTrace);
        }
    }

    /// <summary>
    /// Turns true with the first SetUpService and stays true after a teardown, so it tells that a
    /// service was once set up, not that one is running.
    /// </summary>
    public bool IsInitialized { get; private set; }

    public bool PushNotificationsEnabled
    {
        get => _isEnabled;
        set
        {
            _logger.Trace("Set subscription: {0}", value);
            // Stored before the client is told, so a subscription change raised by that call
            // already sees the new value. It also stands if the call throws, since the exception
            // is only logged.
            _isEnabled = value;
            try
            {
                _oneSignal.SetSubscription(value);
            }
            catch (Exception exception)
            {
                _logger.Error("Could not update push notification subscription", exception);
            }
        }
    }

    public IObservable<PushNotificationSentEvent> OnNotificationSent => _sent;

    public IObservable<string> OnPushNotificationUserIdReceived => _userIdReceived;

    private PermissionState Permission => _oneSignal.PermissionState.Value ?? PermissionState.Unknown;

    private SubscriptionState Subscription => _oneSignal.SubscriptionState.Value ?? SubscriptionState.Unknown;

    private bool IsOneSignalReady => Subscription is { UserSubscriptionSetting: true, Subscribed: true };

    /// <summary>
    /// True for a subscribed player and for one who has not been asked yet. Someone who was asked
    /// and is not subscribed gets no queue: HasPrompted true and Subscribed false give false.
    /// </summary>
    private bool ShouldQueue => Subscription.Subscribed || !Permission.HasPrompted;

    private bool IsServiceReady
    {
        get
        {
            _logger.Trace("IsOneSignalReady: {0}, IsConnected: {1}", IsOneSignalReady, _backend.IsConnected);
            return IsOneSignalReady && _backend.IsConnected;
        }
    }

    /// <summary>Whether the service is torn down, for the log: it is either set up or gone.</summary>
    private string IsServiceDisposed => _queue is null ? "null" : "False";

    public void OnInternetConnectionGained()
    {
        _isSetupFinished = true;
        if (ShouldQueue)
        {
            SetUpService();
        }
    }

    public void ScheduleNotification(IPushNotification notification)
    {
        _logger.Trace(
            "Scheduling Notification: {0}\nHasPrompted: {1}, IsDetermined: {2}",
            notification.GetType().Name,
            Permission.HasPrompted,
            Permission.IsDetermined);
        if (Permission is { HasPrompted: false, IsDetermined: false })
        {
            _oneSignal.PromptForPushNotificationsWithUserResponse(
                accepted => _logger.Trace("Register dialog was {0}", accepted ? "accepted" : "denied"));
            // Should the prompt set HasPrompted while Subscribed is still false, ShouldQueue is
            // false below, and this call alone keeps the notification while the player decides.
            Enqueue(notification);
            _logger.Trace("Enqueued notification because of permission state");
        }

        // The queue holds one copy of a notification, so one that was queued just now is queued once.
        if (ShouldQueue)
        {
            Enqueue(notification);
            _logger.Trace("Enqueued notification because of ShouldQueue()");
        }
    }

    private void StartClient(PushNotificationConfig config)
    {
        _oneSignal.StartInit(
            config.OneSignalId,
            id => _logger.Trace("Opened push notification: {0}", id),
            id => _logger.Trace("Received push notification: {0}", id),
            config.InAppAlerts,
            new Dictionary<string, bool> { [_oneSignal.OSSettingsAutoPrompt] = false });
        _logger.Trace("One Signal initialized");
        // The handler ignores the value it is given and reads the client's present state through
        // Subscription and Permission, which put Unknown in place of null.
        _oneSignal.SubscriptionState.Subscribe(_ => OnSubscriptionChanged()).AddTo(Disposer);
        _oneSignal.PermissionState
            .Subscribe(_ => _logger.Trace("Permission changed: status: {0}, prompted: {1}", Permission.AsString, Permission.HasPrompted))
            .AddTo(Disposer);
        _logger.Trace("Subscriptions set up");
    }

    /// <summary>
    /// The time of queuing goes along, so that Dispatch can take the wait off the delay.
    /// </summary>
    private void Enqueue(IPushNotification notification) => _queue?.Enqueue(new Waiting(notification, TimeService.UtcNow));

    private void OnSubscriptionChanged()
    {
        _logger.Trace(
            "Subscription changed: userSetting: {0}, subscribed: {1}", Subscription.UserSubscriptionSetting, Subscription.Subscribed);
        _logger.Trace("permission : status: {0}, promted: {1}", Permission.AsString, Permission.HasPrompted);
        // There is a third case, in which nothing happens: not ready, and the player has not been
        // prompted or has not decided. The service then stays as it is, and its queue keeps what
        // was scheduled before the answer.
        if (IsOneSignalReady && _isEnabled)
        {
            EnableNotifications();
        }
        else if (Permission is { HasPrompted: true, IsDetermined: true })
        {
            DisableNotifications();
        }
    }

    private void DisableNotifications()
    {
        _logger.Trace("Disabling notifications...\nSetup Finished: {0}, IsDisposed: {1}", _isSetupFinished, IsServiceDisposed);
        if (_isSetupFinished && _queue is not null)
        {
            TearDownService();
            _logger.Debug("Disabled notifications");
        }
    }

    private void EnableNotifications()
    {
        _logger.Trace("Setup finished: {0}", _isSetupFinished);
        if (!_isSetupFinished)
        {
            return;
        }

        _logger.Trace("Disposer: {0}, IsDisposed: {1}", _queue is null ? "null" : _service, IsServiceDisposed);
        if (_queue is null)
        {
            SetUpService();
        }
        else
        {
            // The service already exists, so raising _isReady is enough: it enables the queue and
            // ends the poll if that is still running.
            _isReady.Value = true;
        }

        _logger.Debug("Notifications enabled");
    }

    private void SetUpService()
    {
        // Clears the previous run first; otherwise its queue and subscriptions would stay in
        // _service beside the new ones.
        TearDownService();
        // Compares the notifications by reference because two Waiting records for the same
        // notification differ in their time and would not be equal as records.
        var queue = _queue = new ObservableQueueProcessor<Waiting, PushNotificationSentEvent>(
            Dispatch, (waiting, added) => ReferenceEquals(waiting.Notification, added.Notification)).AddTo(_service);
        queue.Results.Subscribe(OnResponse).AddTo(_service);
        queue.Failures.Subscribe(error => _logger.Trace("Could not schedule notification: {0}", error.Message)).AddTo(_service);
        _isReady.Subscribe(isReady => queue.Enabled = isReady).AddTo(_service);
        _logger.Trace("Subscribed to events");

        // The backend is not asked whether it is connected again, so a service set up offline waits for the connection here.
        _isReady.Value = IsServiceReady;
        // Asks once a second until _isReady is true. The condition is written out here because
        // IsServiceReady writes a trace line at each read.
        Timers.Every(TimeSpan.FromSeconds(1))
            .TakeUntil(_isReady.IfTrue())
            .Subscribe(_ => _isReady.Value = IsOneSignalReady && _backend.IsConnected)
            .AddTo(_service);
        // Publishes the first user id that is not null at a moment of readiness, once per set-up
        // of the service.
        _isReady.IfTrue().Select(_ => Subscription.UserId).IfNotNull().Take(1).Subscribe(_userIdReceived.OnNext).AddTo(_service);
        IsInitialized = true;
        _logger.Trace("Wrapper initialized");
    }

    private void TearDownService()
    {
        // Lowered before _service is cleared, while the subscription that disables the queue is
        // still alive.
        _isReady.Value = false;
        _service.Clear();
        _queue = null;
    }

    private IObservable<PushNotificationSentEvent> Dispatch(Waiting waiting)
    {
        _logger.Trace("Dispatching notification: {0}", waiting.Notification.GetType().Name);
        // Keeps the moment of delivery fixed however long the notification waited: one due in 60
        // seconds that waited 10 is sent with 50. This changes the notification itself. A
        // cancellation's negative delay only becomes more negative.
        waiting.Notification.SendIn -= TimeService.UtcNow - waiting.Since;
        // User id and token are read now and not at queuing, since a notification may have been
        // queued before the player subscribed.
        return _backend.SendPushNotificationRequest(new(waiting.Notification, Subscription.UserId, Subscription.PushToken));
    }

    private void OnResponse(PushNotificationSentEvent sent)
    {
        if (sent.Success)
        {
            _logger.Debug("Successfully sent push notification: {0}", sent.GetType().Name);
        }
        else
        {
            _logger.Debug("Unable to shedule push notification: {0}\n{1}", sent.Request.Notification.TemplateId, sent.Error);
        }

        // Refused requests are passed on too, so subscribers have to look at Success.
        _sent.OnNext(sent);
    }

    private sealed record Waiting(IPushNotification Notification, DateTime Since);
}
