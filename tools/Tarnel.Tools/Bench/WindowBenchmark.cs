using System.Diagnostics;
using System.Globalization;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Savegame;
using Tarnel.Tools.Driving;
using Tarnel.Tools.Saves;
using Tarnel.Tools.Windowed;

namespace Tarnel.Tools.Bench;

/// <summary>The real program with a full factory, in a window on a virtual display, where OpenGL runs in software.</summary>
public sealed class WindowBenchmark : IBenchmark
{
    private const int Starts = 5;

    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LongWatch = TimeSpan.FromSeconds(60);

    public IEnumerable<Figure> Run()
    {
        using var folder = new TemporaryFolder();
        PrepareFullFactory(folder);
        using var desktop = new VirtualDesktop();
        yield return new("start-first", StartAndClose(desktop, folder), "s", "3.8 s");

        // One start varies by a second on a busy machine, so the figure is the median of several.
        var seconds = Enumerable.Range(0, Starts - 1).Select(_ => StartAndClose(desktop, folder)).ToList();
        using var game = Start(desktop, folder, out var last);
        yield return new("start", seconds.Append(last).Order().ElementAt(Starts / 2), "s", "3.2 s");

        Thread.Sleep(Watch * 2);
        yield return new("memory", game.ResidentBytes / 1e6, "MB", "330 MB");

        desktop.Do("windowactivate --sync WINDOW sleep 2");
        var focused = ShareOfCore(game, LongWatch);
        yield return new("focused-cpu", focused, "%");
        using (desktop.FocusElsewhere())
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
            yield return new("unfocused-cpu", ShareOfCore(game, LongWatch), "%", string.Create(
                CultureInfo.InvariantCulture, $"40 % of focused-cpu: {0.4 * focused:0.#} %"));
        }

        desktop.Do("windowminimize WINDOW sleep 5");
        yield return new("minimised-cpu", ShareOfCore(game, Watch), "%", "1 %");
    }

    /// <summary>Full, as the other benchmarks measure it: the late game with a boost running.</summary>
    public static void PrepareFullFactory(TemporaryFolder folder) => SaveEditor.Edit(
        new WindowlessHost(folder.Path, TimeProvider.System.GetUtcNow()),
        PreparedSaves.Named("late-game") + (save => save.RunningBoost(ConsumableBoostType.Factor_10x_3600s)));

    // The first save comes one frame after the factory starts to take taps.
    public static ChildProcess Start(
        VirtualDesktop desktop, TemporaryFolder folder, IReadOnlyDictionary<string, string?> environment, out double seconds)
    {
        var file = folder.PathOf(SavegameConfig.SavegameFileName);
        var written = File.GetLastWriteTimeUtc(file);
        var start = Stopwatch.GetTimestamp();
        var game = ChildProcess.Game(desktop.Display, environment, "--data-dir", folder.Path);
        game.WaitUntil(() => File.GetLastWriteTimeUtc(file) != written, "the first save");
        seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return game;
    }

    /// <summary>The processor time that the game takes over a while, as a share of one core.</summary>
    private static double ShareOfCore(ChildProcess game, TimeSpan watch)
    {
        var used = game.ProcessorTime;
        Thread.Sleep(watch);
        return 100 * ((game.ProcessorTime - used) / watch);
    }

    private static double StartAndClose(VirtualDesktop desktop, TemporaryFolder folder)
    {
        using var game = Start(desktop, folder, out var seconds);
        desktop.Do("key alt+F4");
        game.WaitForExit();
        return seconds;
    }

    private static ChildProcess Start(VirtualDesktop desktop, TemporaryFolder folder, out double seconds) =>
        Start(desktop, folder, new Dictionary<string, string?>(), out seconds);
}
