using Tarnel.Engine.Hosting;
using Tarnel.Platform;
using Tarnel.Platform.Backend;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>
/// The lanes at every stage of a game, watched for a while and shown a few moments apart, while the workers walk down past the shelf
/// of buttons, queue, load and unload.
/// </summary>
public sealed class LanesTour : ITour
{
    private const int Moments = 4;

    /// <summary>Long enough for carts to make trips and meet one another at home and at the floors.</summary>
    private const double WatchSeconds = 5;

    /// <summary>Soon after a load, when those sent off at once meet again at the warehouse's door and at the floors.</summary>
    private const double DoorSeconds = 15;

    /// <summary>Long enough for the market's carts to walk down past a workstation low on the screen.</summary>
    private const double FriendsSeconds = 40;

    public void Walk(Photographer camera)
    {
        foreach (var save in new[] { "new", "mid-game", "late-game" })
        {
            Watch(camera, save, camera.Load(save));
        }

        var calendar = new EventCalendar(new ServiceSettings());
        var season = calendar.At(WindowlessHost.DefaultStart.UtcDateTime);
        var game = camera.Start(new DriveOptions
        {
            Save = "late-game",
            Now = season.Start.AddHours(1),
            Edit = save => save.OpenEventFactory().Workstations(8, level: 40).Buildings(80).Managers(),
        });
        Watch(camera, "event", game);
        Friends(camera);
        Queue(camera);
        foreach (var save in new[] { "mid-game", "late-game" })
        {
            camera.Load(save);
            camera.Shoot($"lanes-{save}-door", afterSeconds: DoorSeconds);
        }
    }

    /// <summary>Late in the game, with friends who have got as far as a workstation that stands in view.</summary>
    private static void Friends(Photographer camera)
    {
        var game = camera.Load("late-game");
        game.Tap("SocialButton/Open");
        game.Tap("SocialPanel/Connect");
        game.Tap("TermsPanel/Accept");
        game.Wait(2);
        game.Tap("SocialPanel/Close");
        camera.WatchLanes("lanes-friends", FriendsSeconds);
        Watch(camera, "friends", game);
    }

    /// <summary>
    /// Without the managers of the warehouse and the market, every worker waits at home for a tap. The managers, once hired, send
    /// them all at once, so that they stop at the same floors together.
    /// </summary>
    private static void Queue(Photographer camera)
    {
        // Late in the game a lane holds eight, who all wait at home.
        camera.Load("late-game", WithoutManagers);
        camera.Shoot("lanes-queue-home-late", afterSeconds: 1);
        var game = camera.Load("mid-game", WithoutManagers);
        camera.Shoot("lanes-queue-home", afterSeconds: 1);
        foreach (var place in new[] { "Warehouse", "Market" })
        {
            game.Tap($"{place}/Hire");
            game.Wait(0.5);
            game.Tap("ManagerPanel/Hire");
        }

        for (var moment = 1; moment <= Moments * 2; moment++)
        {
            camera.Shoot($"lanes-queue-{moment}", afterSeconds: 0.3);
        }
    }

    private static void WithoutManagers(SaveEditor save)
    {
        save.Current.WarehouseSavegameData.ManagerOwnershipSavegameData.IsPurchased = false;
        save.Current.MarketSavegameData.ManagerOwnershipSavegameData.IsPurchased = false;
    }

    private static void Watch(Photographer camera, string stage, GameDriver game)
    {
        for (var moment = 1; moment <= Moments; moment++)
        {
            camera.Watch($"lanes-{stage}-{moment}", WatchSeconds);
            camera.Shoot($"lanes-{stage}-{moment}", afterSeconds: 0);
        }

        if (game.Screen.FindShown("FastScroll/Down").Any())
        {
            game.Tap("FastScroll/Down");
            camera.Shoot($"lanes-{stage}-deep", afterSeconds: 3);
            camera.Watch($"lanes-{stage}-deep", WatchSeconds * 2);
        }
    }
}
