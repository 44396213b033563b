/*
 * Plays the whole game to check achievements, the leaderboard score, the attribution milestones,
 * the reported play time and signing in and out. A test loads a named save with some edits, acts
 * through paths of the user interface or on resolved services, and then reads what arrived at
 * LocalGameServices, LocalAttribution or LocalBackend. Several tests restart the game before they
 * look, so the results also have to hold after the save is loaded again.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.Telemetry.GameServices;
using Tarnel.Game.Telemetry.Progress.Achievements;
using Tarnel.Platform;
using Tarnel.Platform.Attribution;
using Tarnel.Platform.Backend;
using Tarnel.Platform.GameServices;
using Tarnel.Tests.Game.Debug;
using Tarnel.Tests.Journeys;
using Tarnel.Tools.Driving;

namespace Tarnel.Tests.Game.Telemetry;

public sealed class GameServicesTests
{
    [Fact]
    public void The_fifth_workstation_is_an_achievement_a_score_and_one_milestone()
    {
        // The save is one workstation short of five and rich enough for any price, so the single
        // purchase below is the one that counts.
        using var game = TestGame.Load("automated", save => save.Workstations(4, 20).Cash(1e15));
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.Wait(1);
        game.Restart();

        OpenFromSettings(game, "Achievements");
        Assert.True(game.Shows("GeneralFactoryWorkstation5Unlocked/Unlocked"));
        Assert.Equal(1, game.Count("Achievements/Unlocked"));
        Assert.Equal(5, ScoreOf(game));
        Assert.Single(game.Resolve<LocalAttribution>().Reports, report => report.Name == "orv_workstation5_unlocked");
    }

    [Fact]
    public void After_the_first_prestige_the_fifth_workstation_is_no_milestone()
    {
        // The same purchase as in the test above; the prestige alone makes the difference, even
        // one that brought no stars.
        using var game = TestGame.Load("automated", save => save.Prestiged(stars: 0).Workstations(4, 20).Cash(1e15));
        game.ScrollTo("Slots/Buy");
        game.Tap("Slots/Buy");
        game.Wait(1);
        Assert.DoesNotContain(game.Resolve<LocalAttribution>().Reports, report => report.Name == "orv_workstation5_unlocked");
    }

    [Fact]
    public void A_debug_run_submits_no_score()
    {
        // Five workstations in a normal run give a score of 5, so the 0 below comes from the debug
        // run.
        using var game = DebugGame.Load(edit: save => save.Workstations(5, 1));
        game.Wait(1);
        Assert.Equal(0, ScoreOf(game));
    }

    [Fact]
    public void The_play_time_is_reported_each_minute_from_loading_until_the_first_switch_of_factory()
    {
        // The factory opened last is the one the game starts in, which makes the later trip to the
        // automotive factory a real switch.
        using var game = TestGame.Load("mid-game", save => save.Open(Factory.AutomotiveFactory).Open(Factory.GeneralFactory));
        // One full minute plus three seconds of slack; the count at this point is only the base,
        // and the next 60 seconds have to add exactly one.
        game.Wait(63);
        var first = Reported(game);
        game.Wait(60);
        Assert.Equal(first + 1, Reported(game));

        game.TravelTo(Factory.AutomotiveFactory);
        // Time for three more reports, none of which may come. The restart below shows that the
        // switch ends the reports for the running session only.
        game.Wait(180);
        Assert.Equal(first + 1, Reported(game));

        game.Restart();
        game.Wait(63);
        Assert.True(Reported(game) > first + 1);

        static int Reported(TestGame game) => game.Resolve<LocalBackend>().Account!.Statistics["OverallSessionTimeInMinutes"];
    }

    [Fact]
    public void Buying_the_second_factory_and_unlocking_the_phone_worker_are_each_reported_once()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(8, 20).Cash(1e15));
        game.Tap("MapButton/Open");
        game.WaitFor("AutomotiveFactory/Buy");
        game.Tap("AutomotiveFactory/Buy");
        game.Wait(1);
        // Earns the card directly at its controller instead of through the interface; one card is
        // enough to unlock this worker.
        game.Built.SuperWorkers[SuperWorker.F1_R_Phone].CardMcBundle.Controller.Earn(1);
        game.Wait(1);
        game.Restart();

        // App launches are filtered out, and the rest has to match in number and order, so a
        // repeated report fails. The save starts with eight workstations, and yet the milestone
        // for the fifth is not among the reports: owning them from the start does not send it.
        Assert.Equal(
            ["orv_transport_factory_unlocked", "orv_superworker_tony_unlocked"],
            game.Resolve<LocalAttribution>().Reports.Select(report => report.Name).Where(name => name != LocalAttribution.AppLaunch));
    }

    [Fact]
    public void Only_owned_factories_count_and_only_the_open_one_earns_workstation_achievements()
    {
        // Gives 12 workstations to the general factory and 7 to the automotive one, which is then
        // open. The score adds up both, 12 + 7 = 19, but the achievement for five workstations is
        // unlocked only for the open factory, although the other has more than enough.
        using var game = TestGame.Load("automated", save => save.Workstations(12, 1).Open(Factory.AutomotiveFactory).Workstations(7, 1));

        var (services, ids) = (game.Resolve<LocalGameServices>(), game.Resolve<IAchievementData>());
        Assert.Equal(19, ScoreOf(game));
        Assert.Equal(
            [Achievement.TransportFactoryUnlocked, Achievement.TransportFactoryWorkstation5Unlocked],
            Enum.GetValues<Achievement>().Where(achievement => services.IsUnlocked(ids.AchievementId(achievement))));
        // Sorted, the goals have to equal the list of enum values, so each achievement needs
        // exactly one goal; adding an enum value without a goal fails here.
        Assert.Equal(Enum.GetValues<Achievement>(), AchievementGoal.All.Select(goal => goal.Achievement).Order());
    }

    [Fact]
    public void A_player_who_signed_out_stays_out_reports_nothing_and_is_asked_to_sign_in_for_the_achievements()
    {
        using var game = TestGame.Load("automated", save => save.Workstations(3, 1));
        // The button is a switch: this tap signs the player out after the score of 3 has gone out,
        // and the same button signs him in again further down. The five workstations of the next
        // start must therefore leave the score at 3.
        OpenFromSettings(game, "GameServices");
        game.Restart(save => save.Workstations(5, 1));

        OpenFromSettings(game, "Achievements");
        Assert.True(game.Shows("SignInRequest"));
        Assert.Equal(3, ScoreOf(game));

        game.Tap("SignInRequest/Close");
        game.Wait(0.5);
        game.Tap("SettingsPanel/GameServices");
        game.Wait(0.5);
        // The score of 5 is checked only after this start, made while signed in.
        game.Restart();
        Assert.Equal(5, ScoreOf(game));
    }

    [Fact]
    public void A_signed_out_player_gets_the_same_request_to_sign_in_for_the_achievements_and_for_the_leaderboard()
    {
        using var game = TestGame.Load("automated");
        OpenFromSettings(game, "GameServices");

        foreach (var button in new[] { "Achievements", "Leaderboard" })
        {
            // The settings panel is still open from signing out and stays open beneath the
            // request, so each round can tap its button directly.
            game.Tap($"SettingsPanel/{button}");
            game.Wait(0.5);
            Assert.Equal(
                $"{LocalizationService.LoginInEditorNotPossible()} {LocalizationService.Close()} {LocalizationService.GooglePlayGames()}",
                game.TextOf("SignInRequest"));
            game.Tap("SignInRequest/Close");
            game.Wait(0.5);
            Assert.False(game.Shows("SignInRequest"));
        }
    }

    [Fact]
    public void A_player_who_signed_out_is_asked_at_no_later_start_and_is_in_again_once_he_signs_in()
    {
        using var game = TestGame.Load("automated");
        OpenFromSettings(game, "GameServices");
        // Two starts in a row, because the opt-out has to be read back and also survive being
        // read.
        game.Restart();
        game.Restart();

        var signIn = game.Resolve<ISocialPlatformAuthService>();
        Assert.False(signIn.IsLoggedIn.Value);
        Assert.Equal(1, game.Stage.Preferences.GetInt(GooglePlayPersistence.PlayerOptedOutKey, 0));

        // Signing out again only says that there is nobody to sign out.
        game.Logged.Expect("Trying to logout Google Play, but player isn't logged in");
        signIn.Logout();
        Assert.Equal("[SocialPlatform]Trying to logout Google Play, but player isn't logged in", Assert.Single(game.Logged.Errors).Message);
        Assert.Equal((false, true), (signIn.IsLoggedIn.Value, signIn.GetGooglePlayGamesPlayerOptedOut()));

        // Signing in by hand also clears the stored opt-out, from 1 to 0; otherwise the next start
        // would leave the player signed out.
        signIn.Login();
        game.Wait(0.5);
        Assert.Equal((true, 0), (signIn.IsLoggedIn.Value, game.Stage.Preferences.GetInt(GooglePlayPersistence.PlayerOptedOutKey, 0)));
    }

    /// <summary>
    /// The best score is 0 as long as none was submitted, which the test of the debug run relies
    /// on.
    /// </summary>
    private static long ScoreOf(GameDriver game) =>
        game.Resolve<LocalGameServices>().BestScore(game.Resolve<ServiceSettings>().LeaderboardId);

    /// <summary>
    /// Leaves the settings panel open, and some tests go on tapping in it. The closing wait gives
    /// the tapped button time to show its effect.
    /// </summary>
    private static void OpenFromSettings(GameDriver game, string button)
    {
        game.Tap("SettingsButton/Open");
        game.ScrollTo($"SettingsPanel/{button}");
        game.Tap($"SettingsPanel/{button}");
        game.Wait(0.5);
    }
}
