using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Push;
using Tarnel.Platform.GameServices;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The screens of the local game-services profile, and a notification that falls due during play.</summary>
public sealed class GameServicesTour : ITour
{
    public void Walk(Photographer camera)
    {
        var game = camera.Load("mid-game");
        game.Resolve<IGameServices>().ShowAchievements();
        camera.Shoot("achievements");
        game.Tap("Achievements/Close");
        game.Resolve<IGameServices>().ShowLeaderboard();
        camera.Shoot("scoreboard");
        game.Tap("Scoreboard/Close");
        game.Resolve<IPushNotificationService>().ScheduleRecipeUpgradeFinishedNotification(Factory.GeneralFactory, TimeSpan.FromSeconds(1));
        game.WaitFor("PushBanner");
        camera.Shoot("notification");
    }
}
