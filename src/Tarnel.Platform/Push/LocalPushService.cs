using System.Reactive.Concurrency;
using Tarnel.Platform.Storage;

namespace Tarnel.Platform.Push;

/// <summary>A notification that waits for its time, or has come.</summary>
public sealed record PushMessage(string TemplateId, DateTime Due);

/// <summary>The push service and its client in one: it keeps one pending message a template and shows it when it is due.</summary>
public sealed class LocalPushService(PlatformContext context, ServiceDatabase database, ServiceSwitchboard switchboard, ServiceLine line)
    : IPushSdk, IDisposable
{
    private static readonly TimeSpan CheckInterval = TimeSpan.FromSeconds(1);

    // A message that fell due while the game was closed or minimised is old news by the time the player is back.
    private static readonly TimeSpan Freshness = TimeSpan.FromSeconds(5);

    private readonly ServiceTable<string> _identity = database.Table<string>("push.identity");
    private readonly ServiceTable<bool> _unsubscribed = database.Table<bool>("push.unsubscribed");
    private readonly ServiceTable<PushMessage> _pending = database.Table<PushMessage>("push.pending");
    private readonly ServiceJournal<PushMessage> _delivered = database.Journal<PushMessage>("push.delivered", limit: 50);
    private readonly BehaviorSubject<PushMessage?> _shown = new(null);
    private readonly SerialDisposable _nextCheck = new();
    private DateTime _nextDue;
    private int _receivedCount;

    public event Action<PushPermission?>? PermissionChanged;

    public event Action<PushSubscription?>? SubscriptionChanged;

    public event Action<int>? Received;

    public event Action<int>? Opened;

    public PushPermission Permission { get; } = new(HasPrompted: true, PushPermissionStatus.Authorized);

    public PushSubscription Subscription => new(IsSubscribed, IsSubscribed, UserId, Digest.Of(UserId));

    public bool LogsVerbosely { get; set; }

    public IReadOnlyList<PushMessage> Pending => _pending.Values;

    public IReadOnlyList<PushMessage> Delivered => _delivered.Entries;

    /// <summary>The message that the screen should show, or null.</summary>
    public IObservable<PushMessage?> Shown => _shown;

    private string UserId => _identity.FindOrAdd("user", () => Guid.NewGuid().ToString());

    private bool IsSubscribed => !_unsubscribed.Find("user");

    public void Initialize(string appId, bool inAppAlerts, IReadOnlyDictionary<string, bool> settings) => Check();

    public void SetSubscription(bool enabled)
    {
        if (enabled != IsSubscribed)
        {
            _unsubscribed.Put("user", !enabled);

            // An unsubscribed game sends no cancellations, so what stayed here could later announce something that was skipped.
            foreach (var message in Pending)
            {
                _pending.Remove(message.TemplateId);
            }

            line.NextFrame(() => SubscriptionChanged?.Invoke(Subscription));
        }
    }

    public void PromptForPermission(Action<bool> onAnswer) => line.NextFrame(() =>
    {
        PermissionChanged?.Invoke(Permission);
        onAnswer(true);
    });

    public void ClearNotifications() => _shown.OnNext(null);

    /// <summary>The player tapped the message on screen.</summary>
    public void OpenShown()
    {
        ClearNotifications();
        Opened?.Invoke(_receivedCount);
    }

    /// <summary>Replaces the template's pending message. A negative delay only removes it.</summary>
    public void Schedule(string userId, string templateId, TimeSpan delay)
    {
        if (userId != UserId)
        {
            throw new ArgumentException("There is no such push user.");
        }

        if (delay < TimeSpan.Zero || !IsSubscribed)
        {
            _pending.Remove(templateId);
        }
        else
        {
            _pending.Put(templateId, new PushMessage(templateId, context.UtcNow + delay));
        }

        _nextDue = DateTime.MinValue;
    }

    public void Dispose() => _nextCheck.Dispose();

    // Polled rather than timed: messages are due by the wall clock, which runs on while the scheduler is stopped.
    private void Check()
    {
        _nextCheck.Disposable = context.Scheduler.Schedule(CheckInterval, Check);
        var now = context.UtcNow;
        if (now < _nextDue || switchboard.ModeOf(OutsideService.Push) != ServiceMode.Ok)
        {
            return;
        }

        foreach (var message in Pending.Where(message => message.Due <= now).OrderBy(message => message.Due))
        {
            _pending.Remove(message.TemplateId);
            Deliver(message, show: now - message.Due < Freshness);
        }

        _nextDue = Pending.Select(message => message.Due).DefaultIfEmpty(DateTime.MaxValue).Min();
    }

    private void Deliver(PushMessage message, bool show)
    {
        _delivered.Append(message);
        if (show)
        {
            _receivedCount++;
            _shown.OnNext(message);
            Received?.Invoke(_receivedCount);
        }
    }
}
