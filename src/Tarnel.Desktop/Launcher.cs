using System.Runtime;
using Tarnel.Engine.Graphics;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Startup;

namespace Tarnel.Desktop;

/// <summary>Puts the game into a window, and turns whatever keeps it from starting into one clear line.</summary>
internal static class Launcher
{
    public static int Run(string? dataFolder, bool isDebug, bool isShowcase, bool isThroughOpenGl)
    {
        try
        {
            using var folder = DataFolder.Claim(dataFolder);

            // The runtime notes what a start compiles, and at the next start compiles it ahead on another core.
            ProfileOptimization.SetProfileRoot(folder.Path);
            ProfileOptimization.StartProfile("startup.profile");

            _ = TarnelGame.ReadAhead();
            SpriteLibrary.ReleasesAtOnce = true;
            using var audio = new SpeakerDevice();
            using var heap = new NativeHeap();
            using var stage = new Stage(new DesktopHost(folder.Path, isDebug, audio));
            stage.LogEntries.Where(entry => isDebug || entry.Severity > LogSeverity.Info).Subscribe(Console.Error.WriteLine);

            // Read before the start, which uses the preferences on its own core from then on.
            WindowPlacement? kept;
            using (stage.Enter())
            {
                kept = WindowPlacement.Read(stage.Preferences);
            }

            // The start is the longest road to the first frame, so it goes first, and beside the window only.
            using var start = new GameStart(stage, isShowcase ? Showcase.Start : TarnelGame.Start);
            using var window = new GameWindow(isThroughOpenGl, kept);
            audio.Open();
            using var game = start.Wait();

            // Made beside the start, the sprites and the savegame's reading took its cores and made the collector stop it time and
            // again. The first frame builds the boot screen, which then waits a second before the factory needs them: they are
            // made from there on.
            stage.Scheduler.After(TimeSpan.Zero, () =>
            {
                _ = TarnelGame.ReadSavegameAhead();
                SpriteLibrary.LoadAhead(SpriteLibrary.All().OrderBy(Urgency));
            });
            Log.Info(window.DrawsOnProcessor ? $"OpenGL runs in software ({window.Renderer}), so Skia draws in memory."
                : $"Skia draws through OpenGL on {window.Renderer}.");
            if (window.PlacementNote is { } note)
            {
                Log.Info(note);
            }

            new FrameLoop(stage, window, audio).Run();
            return 0;
        }
        catch (Exception problem) when (problem.GetBaseException() is LaunchException or ContentException)
        {
            Console.Error.WriteLine(problem.GetBaseException().Message);
            return 1;
        }
    }

    /// <summary>What the first screens show is parsed first.</summary>
    private static int Urgency(Sprite sprite) => sprite.ToString().Split('/') switch
    {
        ["ui" or "hud" or "icons" or "inline", ..] => 0,
        ["yard" or "floor" or "characters", ..] or ["factories", "general-factory", ..] => 1,
        ["factories", ..] => 3,
        _ => 2,
    };
}
