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
    private readonly ReactiveProperty<bool> _isReady = new(false);
    private readonly Subject<PushNotificationSentEvent> _sent = new();
    private readonly Subject<string> _userIdReceived = new();
    private readonly Disposer _service = new();
    private ObservableQueueProcessor<Waiting, PushNotificationSentEvent>? _queue;
    private bool _isEnabled;
    private bool _isSetupFinished;

    public PushNotificationWrapper(
        PushNotificationConfig config, ILogger logger, IPushNotificationBackend backend, IOneSignalWrapper oneSignal)
    {
        _logger = logger;
        _backend = backend;
        _oneSignal = oneSignal;
        _isEnabled = config.EnablePushNotifications;
        _service.AddTo(Disposer);
        oneSignal.SetLogLevel(Stage.Current.IsDebug);
        try
        {
            StartClient(config);
        }
        catch (Exception exception)
        {
            logger.Error("Unable to initialize Push Notifications: {0}\n{1}", exception, exception.Message, exception.StackTrace);
        }
    }

    public bool IsInitialized { get; private set; }

    public bool PushNotificationsEnabled
    {
        get => _isEnabled;
        set
        {
            _logger.Trace("Set subscription: {0}", value);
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

    private bool ShouldQueue => Subscription.Subscribed || !Permission.HasPrompted;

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
        _logger.Trace("Scheduling Notification: {0}\n{1}", notification.GetType().Name, Permission);
        if (Permission is { HasPrompted: false, IsDetermined: false })
        {
            _oneSignal.PromptForPushNotificationsWithUserResponse(
                accepted => _logger.Trace("Register dialog was {0}", accepted ? "accepted" : "denied"));
        }

        if (ShouldQueue)
        {
            _queue?.Enqueue(new Waiting(notification, TimeService.UtcNow));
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
        _oneSignal.SubscriptionState.Subscribe(_ => OnSubscriptionChanged()).AddTo(Disposer);
        _oneSignal.PermissionState.Subscribe(state => _logger.Trace("Permission changed: {0}", state)).AddTo(Disposer);
    }

    private void OnSubscriptionChanged()
    {
        _logger.Trace(
            "Subscription changed: userSetting: {0}, subscribed: {1}", Subscription.UserSubscriptionSetting, Subscription.Subscribed);
        if (!_isSetupFinished)
        {
            return;
        }

        if (IsOneSignalReady && _isEnabled)
        {
            EnableNotifications();
        }
        else if (Permission is { HasPrompted: true, IsDetermined: true } && _queue is not null)
        {
            TearDownService();
            _logger.Debug("Disabled notifications");
        }
    }

    private void EnableNotifications()
    {
        if (_queue is null)
        {
            SetUpService();
        }
        else
        {
            _isReady.Value = true;
        }

        _logger.Debug("Notifications enabled");
    }

    private void SetUpService()
    {
        TearDownService();
        var queue = _queue = new ObservableQueueProcessor<Waiting, PushNotificationSentEvent>(
            Dispatch, (waiting, added) => ReferenceEquals(waiting.Notification, added.Notification)).AddTo(_service);
        queue.Results.Subscribe(OnResponse).AddTo(_service);
        queue.Failures.Subscribe(error => _logger.Trace("Could not schedule notification: {0}", error.Message)).AddTo(_service);
        _isReady.Subscribe(isReady => queue.Enabled = isReady).AddTo(_service);

        // The backend is not asked whether it is connected again, so a service set up offline waits for the connection here.
        _isReady.Value = IsOneSignalReady && _backend.IsConnected;
        Timers.Every(TimeSpan.FromSeconds(1))
            .TakeUntil(_isReady.IfTrue())
            .Subscribe(_ => _isReady.Value = IsOneSignalReady && _backend.IsConnected)
            .AddTo(_service);
        _isReady.IfTrue().Select(_ => Subscription.UserId).IfNotNull().Take(1).Subscribe(_userIdReceived.OnNext).AddTo(_service);
        IsInitialized = true;
    }

    private void TearDownService()
    {
        _isReady.Value = false;
        _service.Clear();
        _queue = null;
    }

    private IObservable<PushNotificationSentEvent> Dispatch(Waiting waiting)
    {
        waiting.Notification.SendIn -= TimeService.UtcNow - waiting.Since;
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

        _sent.OnNext(sent);
    }

    private sealed record Waiting(IPushNotification Notification, DateTime Since);
}
