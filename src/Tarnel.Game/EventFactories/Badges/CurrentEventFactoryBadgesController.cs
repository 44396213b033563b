using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.EventFactories.Schedule.Events;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Push.Schedulers;

namespace Tarnel.Game.EventFactories.Badges;

/// <summary>Leads from the panel of the current event's badges into its factory, and minds the reminder of the elite badge.</summary>
public sealed class CurrentEventFactoryBadgesController : AbstractController
{
    private const double SecondsRemainingToScheduleEliteBadgeNotification = 7200;

    private readonly EventFactorySelectorModel _events;
    private readonly Factory _openFactory;
    private readonly IEventBus _eventBus;
    private readonly ISceneManagementService _scenes;
    private readonly EliteBadgeNotificationScheduler _reminders;

    public CurrentEventFactoryBadgesController(
        PanelController panel,
        EventFactorySelectorModel events,
        Factory openFactory,
        IEventBus eventBus,
        ISceneManagementService scenes,
        EliteBadgeNotificationScheduler reminders)
    {
        (Panel, _events, _openFactory, _eventBus, _scenes, _reminders) = (panel, events, openFactory, eventBus, scenes, reminders);
        events.CurrentEventBadge.Where(tier => tier == EventBadgeTier.Elite)
            .Subscribe(_ => reminders.CancelEliteBadgeNotification())
            .AddTo(Disposer);
    }

    public PanelController Panel { get; }

    public void EnterFactory()
    {
        if (_events.CurrentEvent.Value is not { } current)
        {
            return;
        }

        ScheduleEliteBadgeNotification(current);
        Panel.Close(CloseSource.UiInteraction);
        _eventBus.Publish(new EnterEventFactoryEvent(current.Factory.Value));
        _scenes.SwitchToGameScene(wasAdditiveSceneClosed: false);
        if (!_openFactory.IsEventFactory())
        {
            _scenes.LoadFactory(current.Factory.Value);
        }
    }

    private void ScheduleEliteBadgeNotification(EventFactoryDataModel current)
    {
        // On the first entry the elite day has not begun yet, but is about to.
        var secondsLeft = current.EventEnteredTime.Value == default
            ? Math.Min(current.GetTimeToEnd().TotalSeconds, EventFactoryDataModel.EliteBadgeRequiredSeconds)
            : current.TimeLeftForEliteBadgeInSeconds;
        if (EliteBadgeReminderDelay(secondsLeft, current.UnlockedBadgeTier.Value) is { } delay)
        {
            _reminders.ScheduleEliteBadgeNotification(delay);
        }
    }

    /// <summary>The reminder goes out two hours before the elite window closes; none when no more than that is left, or once won.</summary>
    public static TimeSpan? EliteBadgeReminderDelay(double secondsLeft, EventBadgeTier tier) =>
        secondsLeft > SecondsRemainingToScheduleEliteBadgeNotification && tier != EventBadgeTier.Elite
            ? Seconds.ToSpan(secondsLeft - SecondsRemainingToScheduleEliteBadgeNotification)
            : null;
}
