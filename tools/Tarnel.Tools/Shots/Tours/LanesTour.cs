using Tarnel.Engine.Hosting;
using Tarnel.Platform;
using Tarnel.Platform.Backend;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Shots.Tours;

/// <summary>The lanes at every stage of a game, a few moments apart, while the workers walk down past the shelf of buttons.</summary>
public sealed class LanesTour : ITour
{
    private const int Moments = 4;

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
    }

    private static void Watch(Photographer camera, string stage, GameDriver game)
    {
        for (var moment = 1; moment <= Moments; moment++)
        {
            camera.Shoot($"lanes-{stage}-{moment}", afterSeconds: 2.5);
        }

        if (game.Screen.FindShown("FastScroll/Down").Any())
        {
            game.Tap("FastScroll/Down");
            camera.Shoot($"lanes-{stage}-deep", afterSeconds: 3);
        }
    }
}
