using System.Diagnostics;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Savegame;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;
using Tarnel.Tools.Windowed;

namespace Tarnel.Tools.Bench;

/// <summary>The real program with a full factory, in a window on a virtual display, where OpenGL runs in software.</summary>
public sealed class WindowBenchmark : IBenchmark
{
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(20);

    public IEnumerable<Figure> Run()
    {
        using var folder = new TemporaryFolder();
        SaveEditor.Edit(new WindowlessHost(folder.Path, TimeProvider.System.GetUtcNow()), PreparedSaves.Named("late-game"));
        using var desktop = new VirtualDesktop();
        using (var first = Start(desktop, folder, out var firstSeconds))
        {
            yield return new("start-first", firstSeconds, "s");
            desktop.Do("key alt+F4");
            first.WaitForExit();
        }

        using var game = Start(desktop, folder, out var seconds);
        yield return new("start", seconds, "s");

        Thread.Sleep(Watch * 2);
        yield return new("memory", game.ResidentBytes / 1e6, "MB");

        desktop.Do("windowminimize WINDOW sleep 5");
        var used = game.ProcessorTime;
        Thread.Sleep(Watch);
        yield return new("minimised-cpu", 100 * ((game.ProcessorTime - used) / Watch), "%");
    }

    // The first save comes one frame after the factory starts to take taps.
    private static ChildProcess Start(VirtualDesktop desktop, TemporaryFolder folder, out double seconds)
    {
        var file = folder.PathOf(SavegameConfig.SavegameFileName);
        var written = File.GetLastWriteTimeUtc(file);
        var start = Stopwatch.GetTimestamp();
        var game = ChildProcess.Game(desktop.Display, "--data-dir", folder.Path);
        game.WaitUntil(() => File.GetLastWriteTimeUtc(file) != written, "the first save");
        seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return game;
    }
}
