/*
 * Plays the game to check when push notifications are scheduled, replaced, cancelled, shown or
 * dropped. Requests start from play, such as a research, or from a resolved scheduler, pass
 * through the backend and end up in LocalPushService, whose pending and delivered messages the
 * tests read. That way takes time, so tests wait about a second between a request and its check.
 * Due times are compared with the clock of the game's host.
 */
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.EventFactories;
using Tarnel.Game.Telemetry.Push;
using Tarnel.Game.Telemetry.Push.Schedulers;
using Tarnel.Platform;
using Tarnel.Platform.Backend;
using Tarnel.Platform.Push;
using Tarnel.Tests.Journeys;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Telemetry;

public sealed class PushNotificationTests
{
    private static readonly TimeSpan Minute = TimeSpan.FromMinutes(1);

    [Fact]
    public void A_template_has_one_pending_notification_which_shows_when_due_unless_it_is_cancelled()
    {
        using var game = TestGame.Load("automated");
        var research = game.Resolve<RecipeUpgradeNotificationScheduler>();
        research.ScheduleRecipeUpgradeFinishedNotification(Factory.GeneralFactory, Minute);
        // Replaces the request of one minute above; otherwise two would be pending, or the banner
        // would come far too late. The toy factory has a request of its own, so cancelling it
        // leaves this one alone.
        research.ScheduleRecipeUpgradeFinishedNotification(Factory.GeneralFactory, TimeSpan.FromSeconds(3));
        research.ScheduleRecipeUpgradeFinishedNotification(Factory.ToyFactory, TimeSpan.FromSeconds(2));
        research.CancelRecipeUpgradeFinishedNotification(Factory.ToyFactory);
        game.Wait(1);
        Assert.Single(PendingOf(game));

        // One of the three seconds has passed, so the banner is due in about two. Five seconds
        // after it appears it has to be gone by itself.
        game.WaitFor("PushBanner", 4);
        Assert.Contains(LocalizationService.Factory(Factory.GeneralFactory), game.TextOf("PushBanner/Message"));
        game.Wait(5);
        Assert.False(game.Shows("PushBanner"));
        Assert.Empty(PendingOf(game));
        Assert.NotNull(game.Resolve<LocalBackend>().Account!.PushUserId);
    }

    [Fact]
    public void A_research_is_announced_when_it_ends_unless_it_was_skipped()
    {
        using var game = LoadLaboratory();
        StartResearch(game, "Can");
        var due = Assert.Single(PendingOf(game)).Due;
        // Minimises the game for all but the last three seconds before the due time, so the player
        // is back when the notification falls due and sees it as a banner.
        game.Minimise(due - game.Host.Clock.GetUtcNow().UtcDateTime - TimeSpan.FromSeconds(3));
        Assert.False(game.Shows("PushBanner"));
        game.WaitFor("PushBanner", 5);
        Assert.Contains(LocalizationService.Factory(Factory.GeneralFactory), game.TextOf("PushBanner/Message"));

        game.Restart();
        StartResearch(game, "Drill");
        Assert.Single(PendingOf(game));
        game.Tap("RecipeUpgradeButton/Open");
        // Skipping costs super cash, which the laboratory save provides, and has to withdraw the
        // pending notification.
        game.Tap("CurrentResearchStatus/Skip");
        game.Tap("ConfirmPurchase/Buy");
        game.Wait(1);
        Assert.Empty(PendingOf(game));
    }

    [Fact]
    public void The_switch_starts_on_and_once_off_nothing_is_scheduled_even_after_a_restart_until_it_is_on_again()
    {
        using var game = LoadLaboratory();
        // A function and not a value, so each call reads the preferences afresh.
        var stored = () => game.Stage.Preferences.GetString(PushNotificationPersistence.PushNotificationsEnabledKey);
        Assert.Equal("1", stored());
        Assert.True(game.Stage.Preferences.HasKey(PushNotificationPersistence.SecondsUntilFreeSuperCashPushNotificationKey));
        StartResearch(game, "Can");
        // Switching off also withdraws the notification that the research has just scheduled.
        Assert.False(FlipSwitch(game));
        Assert.Equal("0", stored());
        Assert.Empty(PendingOf(game));

        // A day is meant to let the running research finish, so that the next one can be started.
        game.Away(TimeSpan.FromDays(1));
        game.Restart();
        StartResearch(game, "Drill");
        Assert.Empty(PendingOf(game));

        game.Away(TimeSpan.FromDays(1));
        game.Restart();
        Assert.True(FlipSwitch(game));
        // Bronze of this product was researched at the start of the test, so the next grade is
        // bought.
        StartResearch(game, "Can", "Silver");
        Assert.Single(PendingOf(game));
    }

    [Fact]
    public void A_request_that_waits_behind_a_time_out_is_still_sent_and_keeps_its_due_time()
    {
        using var game = TestGame.Load("automated");
        // The due time is fixed before the requests are made, so the time spent waiting for the
        // backend must not be added to it.
        var (push, due) = (game.Resolve<IPushNotificationService>(), game.Host.Clock.GetUtcNow().UtcDateTime + Minute);
        // The first request gets no answer and holds up the second until it times out. Only the
        // second gets through once the backend answers again, which is why a single notification
        // is pending at the end.
        game.Services.Set(OutsideService.Backend, ServiceMode.Silent);
        push.ScheduleFreeSuperCashNotification(Minute);
        push.ScheduleEliteBadgeNotification(Minute);
        game.Wait(1);
        game.Services.Set(OutsideService.Backend, ServiceMode.Ok);
        game.Wait(10);

        Assert.Equal(due, Assert.Single(PendingOf(game)).Due, TimeSpan.FromSeconds(0.2));
    }

    /// <summary>
    /// The event ends in five hours. A notification for exactly that moment is still sent, one for
    /// the sixth hour is not, and the toy factory, which is no event factory, is not bound by the
    /// limit.
    /// </summary>
    [Theory]
    [InlineData(Factory.SpaceEventFactory, 4, 1)]
    [InlineData(Factory.SpaceEventFactory, 5, 1)]
    [InlineData(Factory.SpaceEventFactory, 6, 0)]
    [InlineData(Factory.ToyFactory, 6, 1)]
    public void An_event_factory_gets_no_notification_for_after_its_end(Factory factory, int hours, int pending)
    {
        using var game = TestGame.Load("automated");
        var events = new AllEventsSavegame(new());
        // Adds a running event to a savegame made for this test alone and moves its end to five
        // hours from now, before the selector looks for the current event.
        events.AddNewEvent(new()).EndTime.ExpirationTime.Value = TimeService.UtcNow.AddHours(5);
        var barriers = game.Resolve<BarrierUnlockNotificationScheduler>();
        barriers.EventFactorySelectorModel = new EventFactorySelectorModel(events);
        barriers.EventFactorySelectorModel.UpdateCurrent();

        // This check looks at the time only, so it is true for the toy factory at six hours too;
        // leaving out other factories is up to the scheduling call below.
        Assert.Equal(hours > 5, barriers.IsSendInAfterEventEnd(TimeSpan.FromHours(hours)));
        barriers.ScheduleBarrierUnlockFinishedNotification(factory, TimeSpan.FromHours(hours));
        game.Wait(1);

        Assert.Equal(pending, PendingOf(game).Count);
    }

    [Fact]
    public void A_claimed_daily_reward_is_announced_one_day_later()
    {
        using var game = TestGame.Load("automated");
        var claimed = game.Host.Clock.GetUtcNow().UtcDateTime;
        game.Resolve<DailyRewardNotificationScheduler>().ScheduleDailyRewardNotification();
        game.Wait(1);

        Assert.Equal(claimed + TimeSpan.FromDays(1), Assert.Single(PendingOf(game)).Due, TimeSpan.FromSeconds(0.2));
    }

    [Fact]
    public void A_notification_that_fell_due_while_the_game_was_closed_is_recorded_but_not_shown()
    {
        using var game = TestGame.Load("automated");
        game.Resolve<IPushNotificationService>().ScheduleDailyRewardNotification(Minute);
        game.Wait(1);
        // The hour away goes well past the due time of one minute, so the message is delivered
        // without a player to see it.
        game.Away(TimeSpan.FromHours(1));

        Assert.Single(game.Resolve<LocalPushService>().Delivered);
        Assert.False(game.Shows("PushBanner"));
    }

    [Fact]
    public void A_push_id_the_backend_refuses_is_reported_once_and_dropped()
    {
        using var game = TestGame.Load("automated");
        var stored = game.Resolve<LocalBackend>().Account!.PushUserId;
        game.Logged.Expect("A text is missing.");
        // The backend turns down the empty id within an answer that is itself a success, hence
        // "Success" in the logged error. The id stored before has to stay.
        game.Resolve<IPushNotificationConnection>().UploadUserId("");
        game.Wait(1);

        var error = Assert.Single(game.Logged.Errors);
        Assert.Equal("[Playfab]ExecuteCloudScript failed!\nSuccess A text is missing.", error.Message);
        Assert.Equal(stored, game.Resolve<LocalBackend>().Account!.PushUserId);
    }

    /// <summary>
    /// Recipes to research, cash to start them and super cash to skip one.
    /// </summary>
    private static TestGame LoadLaboratory() => TestGame.Load("automated", save => save.Recipes(5).Cash(1e9).SuperCash(500));

    private static void StartResearch(TestGame game, string product, string grade = "Bronze")
    {
        // An open offer could lie over the buttons tapped next.
        game.CloseOffers();
        game.Tap("RecipeUpgradeButton/Open");
        game.ScrollTo($"RecipeUpgradeList/{product}/{grade}/Buy");
        game.Tap($"RecipeUpgradeList/{product}/{grade}/Buy");
        // Closes the list, then leaves time for the notification request to arrive, so callers can
        // read the pending ones at once.
        game.Escape();
        game.Wait(1);
    }

    /// <returns>Whether notifications are on afterwards.</returns>
    private static bool FlipSwitch(TestGame game)
    {
        game.CloseOffers();
        game.Tap("SettingsButton/Open");
        game.Tap("SettingsPanel/PushNotifications");
        // Read after the tap and before the panel is closed, while the switch can still be found.
        var isOn = ((Toggle)game.Find("SettingsPanel/PushNotifications")).IsOn;
        game.Tap("SettingsPanel/Close");
        game.Wait(0.5);
        return isOn;
    }

    private static IReadOnlyList<PushMessage> PendingOf(GameDriver game) => game.Resolve<LocalPushService>().Pending;
}
