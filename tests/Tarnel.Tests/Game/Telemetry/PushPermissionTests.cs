/*
 * Checks that notifications scheduled before the player answers the permission prompt are held
 * back, then sent with the remaining delay or not at all. The test class hands itself to the
 * wrapper as both the push library and the backend, so the wrapper reads the two reactive
 * properties here and its calls land in `_prompts` and `_sent`. Time advances through `Play`, and
 * the answer is given by changing the properties.
 */
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Game.Telemetry.Push;
using Tarnel.Game.Telemetry.Push.Library;

namespace Tarnel.Tests.Game.Telemetry;

/// <summary>The push library on a phone that has to ask for permission first.</summary>
public sealed class PushPermissionTests : StageTest, IOneSignalWrapper, IPushNotificationBackend
{
    private readonly ReactiveProperty<PermissionState?> _permission = new(new(HasPrompted: false, IsDetermined: false, "NotDetermined"));
    private readonly ReactiveProperty<SubscriptionState?> _subscription = new(new(true, Subscribed: false, null, null));
    private readonly List<PushNotificationRequest> _sent = [];
    private int _prompts;

    public string OSSettingsAutoPrompt => "prompt";

    public IReadOnlyReactiveProperty<PermissionState?> PermissionState => _permission;

    public IReadOnlyReactiveProperty<SubscriptionState?> SubscriptionState => _subscription;

    public bool IsConnected => true;

    [Theory]
    [InlineData(true, new[] { 50, 60 })]
    [InlineData(false, new int[0])]
    public void A_notification_waits_for_the_answer_and_is_shortened_by_the_wait(bool accepts, int[] delays)
    {
        var (logger, templates) = (new Logger("", [], LogLevel.None), new PushTemplates(new()));
        using var wrapper = PushNotificationWrapperFactory.Create(new("app", false, EnablePushNotifications: true), logger, this, this);
        wrapper.OnInternetConnectionGained();
        wrapper.ScheduleNotification(new DailyRewardNotification(templates, TimeSpan.FromMinutes(1)));
        Play(10);
        Assert.Empty(_sent);

        // The permission changes before the subscription, whose forced notification reaches
        // subscribers even if its value compares equal to the old one.
        _permission.Value = new(HasPrompted: true, IsDetermined: true, "Authorized");
        _subscription.SetValueAndForceNotify(new(true, Subscribed: accepts, "user", "token"));
        wrapper.ScheduleNotification(new EliteBadgeNotification(templates, TimeSpan.FromMinutes(1)));

        Assert.Equal(1, _prompts);
        // The first notification was due in 60 seconds and waited 10, which leaves 50; the second
        // was scheduled after the answer and keeps its 60. A refusal sends neither.
        Assert.Equal(delays, _sent.Select(request => (int)Math.Round(request.Notification.SendIn.TotalSeconds)));
    }

    public IObservable<PushNotificationSentEvent> SendPushNotificationRequest(PushNotificationRequest request)
    {
        _sent.Add(request);
        return Observable.Return(new PushNotificationSentEvent(request));
    }

    /// <summary>
    /// Counts the prompt without calling `onAnswer`, so the answer can reach the wrapper through
    /// the reactive properties alone.
    /// </summary>
    void IOneSignalWrapper.PromptForPushNotificationsWithUserResponse(Action<bool> onAnswer) => _prompts++;

    void IOneSignalWrapper.SetLogLevel(bool isDebugBuild)
    {
    }

    void IOneSignalWrapper.StartInit(
        string id, Action<int> onOpened, Action<int> onReceived, bool alerts, Dictionary<string, bool> settings)
    {
    }

    void IOneSignalWrapper.SetSubscription(bool enabled) => throw new NotSupportedException();

    void IOneSignalWrapper.ClearNotifications() => throw new NotSupportedException();
}
