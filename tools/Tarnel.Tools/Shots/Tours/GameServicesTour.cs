/*
 * Opens the achievements and the leaderboard twice from the settings, first with the profile
 * signed in and then after the GameServices button has been tapped, when the same two buttons
 * bring up a sign-in request. Last, it schedules a notification and waits for its banner.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Push;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The screens of the local game-services profile, and a notification that falls due during play.</summary>
public sealed class GameServicesTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("mid-game");
        game.Tap("SettingsButton/Open");
        game.Tap("SettingsPanel/Achievements");
        camera.Shoot("achievements");
        game.Tap("Achievements/Close");
        game.Tap("SettingsPanel/Leaderboard");
        camera.Shoot("scoreboard");
        game.Tap("Scoreboard/Close");
        game.Tap("SettingsPanel/GameServices");
        game.Tap("SettingsPanel/Achievements");
        camera.Shoot("sign-in-request");
        game.Tap("SignInRequest/Close");
        game.Tap("SettingsPanel/Leaderboard");
        camera.Shoot("sign-in-request-leaderboard");
        game.Tap("SignInRequest/Close");
        game.Tap("SettingsPanel/Close");
        // The service is called directly, with a delay of one second, so the banner comes without
        // a real recipe upgrade having to finish.
        game.Resolve<IPushNotificationService>().ScheduleRecipeUpgradeFinishedNotification(Factory.GeneralFactory, TimeSpan.FromSeconds(1));
        game.WaitFor("PushBanner");
        camera.Shoot("notification");
    }
}
