/*
 * Checks the debug entries that reach the services around the game: the social network, the
 * backend id, the session times, the time scale, notifications, languages and the logger. A test
 * presses an entry through Cheat, gives the service time to answer with Wait, and looks for the
 * result in the log, on the clipboard, on the screen or in the crash file. F1 opens the debug
 * panel and closes it again, so the tests that read its nodes must keep count of the presses.
 */
using Tarnel.Engine.Input;
using Tarnel.Game.Debug.Entries;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Push;
using Tarnel.Platform.Crashes;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Debug;

public sealed class ServiceCheatTests
{
    [Fact]
    public void The_social_entries_log_what_comes_back()
    {
        using var game = DebugGame.Load();
        var options = game.Options;
        // Announced before the entry is used, because adding a friend is expected to fail here and
        // to log it.
        game.Logged.Expect("Adding friend failed due to");
        game.Cheat(options.TriggerAddFriend);
        // The order matters: the login comes before the two fetches, and the logout ends the
        // session after them.
        var buttons = new[]
        {
            options.TriggerFacebookLogin, options.TriggerFriendsCountFetch, options.TriggerLeaderboardFetch, options.TriggerFacebookLogout,
        };
        foreach (var button in buttons)
        {
            game.Cheat(button);
            game.Wait(2);
        }

        string[] reports =
            ["Adding friend failed", "Login Successful!", "Friends count: ", "Event Badges Leaderboard:", "Logout Successful!"];
        // The counts stand in the order of the reports above. The leaderboard's text is logged
        // eleven times, the others once.
        Assert.Equal([1, 1, 1, 11, 1], reports.Select(game.CountLogged));
    }

    [Fact]
    public void The_backend_id_is_shown_and_copied()
    {
        using var game = DebugGame.Load();
        game.Wait(2);
        game.Cheat(game.Options.CopyBackendIdToClipboard);
        game.Press(Key.F1);

        Assert.NotEmpty(game.Host.Clipboard);
        // The id is not known beforehand, so the two places are compared with each other; the
        // check before it rules out that both are empty.
        Assert.Equal(game.Host.Clipboard, game.TextOf("DebugPanel/MostRecentBackendId/Value"));
    }

    [Fact]
    public void The_session_times_read_as_none_played_until_the_savegame_is_loaded_and_then_as_its_own()
    {
        // Stops at the chooser, where no savegame is loaded yet and the times have nothing to show
        // but zero.
        using var game = DebugGame.AtChooser("high");
        game.Press(Key.F1);
        game.Tap("DebugPanel/Categories/Session");
        Assert.Equal(["00:00:00", "00:00:00", "00:00:00"], Shown());

        // Closes the panel for the loading and opens it again afterwards. The Session category is
        // not tapped a second time, so the panel has to remember it.
        game.Press(Key.F1);
        game.LoadLocal();
        game.Press(Key.F1);
        var session = game.Payload.SavegameSession;
        // In the order of the names in Shown, since the two lists are compared place by place.
        TimeSpan[] saved = [session.SessionTimeCounted.Value, session.OverallPlaytime.Value, session.LastSessionTime.Value];
        Assert.Equal(saved.Select(time => time.ToString()), Shown());
        // Guards the comparison above: with a savegame that had no play time, zeros would match
        // zeros and prove nothing.
        Assert.True(saved[1] > TimeSpan.FromHours(1));

        string[] Shown() => [.. new[] { "CurrentSessionTime", "OverallPlayTime", "LastSessionTime" }
            .Select(name => game.TextOf($"DebugPanel/{name}/Value"))];
    }

    [Fact]
    public void The_panel_still_works_while_time_stands_still()
    {
        using var game = DebugGame.Load();
        game.Cheat(game.Options.TimeScale, "0");
        var frozenAt = game.Stage.Time.Elapsed;
        // The wait goes by while the scale is 0, so the elapsed time of the stage must not move.
        game.Wait(1);
        Assert.Equal(frozenAt, game.Stage.Time.Elapsed);

        // This entry has to work with the time still stopped. The 99 is cut to 10, the highest
        // scale that the option lets through.
        game.Cheat(game.Options.TimeScale, "99");
        Assert.Equal(10, game.Stage.Time.Scale);
    }

    [Fact]
    public void Each_notification_arrives_after_ten_seconds_unless_it_is_cancelled()
    {
        using var game = DebugGame.Load();
        var options = game.Options;
        // Chosen once for the whole loop: the recipe and barrier entries take their factory from
        // here, which is why their topics name ToyFactory.
        game.Cheat(options.PushNotificationFactory, "Toy");
        (DebugButton Schedule, DebugButton? Cancel, PushTopic Topic)[] kinds =
        [
            (options.ScheduleFreeSuperCashNotification, null, new(PushKind.FreeSuperCash)),
            (options.ScheduleDailyRewardNotification, null, new(PushKind.DailyReward)),
            (options.ScheduleEliteBadgePushNotification, options.CancelEliteBadgePushNotification, new(PushKind.EliteBadge)),
            (options.ScheduleRecipeUpgradePushNotification, options.CancelRecipeUpgradePushNotification,
                new(PushKind.RecipeUpgradeFinished, Factory.ToyFactory)),
            (options.ScheduleBarrierUnlockPushNotification, options.CancelBarrierUnlockPushNotification,
                new(PushKind.BarrierUnlockFinished, Factory.ToyFactory)),
        ];

        foreach (var (schedule, cancel, topic) in kinds)
        {
            game.Cheat(schedule);
            // Two seconds more than the delay of ten, so that the banner is up when its text is
            // read.
            game.Wait(12);
            Assert.Equal(LocalizationService.PushMessage(topic), game.TextOf("PushBanner/Message"));
            // The first two kinds have no entry to cancel them, so for them the round ends here.
            if (cancel is not null)
            {
                game.Cheat(schedule);
                game.Cheat(cancel);
                // Longer than the ten seconds, so a notification that was not cancelled would have
                // arrived by now. The banner of the first part must have gone by then as well.
                game.Wait(11);
                Assert.False(game.Shows("PushBanner"));
            }
        }
    }

    [Fact]
    public void The_language_aids_change_what_the_screen_says()
    {
        using var game = DebugGame.Load();

        game.Cheat(game.Options.UseLongestPhrase);
        Assert.True(game.TextOf("ShopButton").Length > "Shop".Length);
        game.Cheat(game.Options.HideLocalizedTerms);
        Assert.Equal("", game.TextOf("ShopButton"));

        // Started and stopped right after, so the language must change at least once in between.
        // That it is no longer English shows the start worked; that it stays the same for a second
        // shows the stop did.
        game.Cheat(game.Options.EnableLanguageSwither);
        game.Cheat(game.Options.DisableLanguageSwither);
        var stoppedAt = LocalizationService.AppLanguage.Value;
        game.Wait(1);
        Assert.NotEqual(Language.English, stoppedAt);
        Assert.Equal(stoppedAt, LocalizationService.AppLanguage.Value);
    }

    [Fact]
    public void The_logger_entries_write_a_crash_report_and_name_reads_of_disposed_properties()
    {
        using var game = DebugGame.Load();
        // Disposed before the logging is switched on, so the read further down is what gets
        // logged.
        var disposed = new ReactiveProperty<Guid>();
        disposed.Dispose();

        game.Cheat(game.Options.TestThrowNonFatalCrashlyticsException);
        game.Cheat(game.Options.LogDisposedPropertyAccess);
        // The value does not matter; the read itself is what the logger has to report, with the
        // type of the property.
        _ = disposed.Value;
        // The game is ended before the crash report is read from its data folder.
        game.Quit();

        Assert.Equal(1, game.CountLogged("A disposed property of Guid was read."));
        Assert.Contains("exception Test exception", File.ReadAllText(Path.Combine(game.Host.DataFolder, LocalCrashReporter.FileName)));
    }
}
