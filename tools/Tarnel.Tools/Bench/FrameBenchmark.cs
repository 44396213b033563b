using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Bench;

/// <summary>What a frame of a full factory costs.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const int Frames = 3000;
    private const int DrawnFrames = 400;
    private const int FramesATurn = 25;
    private const int WarmFrames = 5;
    private const int CountedFrames = 900;

    /// <summary>
    /// The kilobytes that a frame of the full factory may allocate, its step and its drawing together. It runs near 8: what is left
    /// is mostly the figures that change, the timers of cycles and walks, and the autosave's share.
    /// </summary>
    public const double AllocationTarget = 12;

    public IEnumerable<Figure> Run()
    {
        // Both games live on this thread, and each is made the current one while it runs.
        using var small = new BenchGame(PreparedSaves.Named("automated"));
        using var full = BenchGame.Full();
        full.Wait(300);
        var steps = Figure.Sample(Frames, full.Frame);
        yield return new("step-median", steps[Frames / 2], "ms", "0.5 ms");
        yield return new("step-p99", steps[Frames * 99 / 100], "ms", "4 ms");

        // The load of a shared machine changes within a second, so the two factories are drawn by short turns. The first frames of a
        // turn find the caches full of the other factory, and are not counted.
        small.DrawTimes(DrawnFrames);
        full.DrawTimes(DrawnFrames);
        var (smallDraws, fullDraws) = (new List<double>(), new List<double>());
        while (fullDraws.Count < DrawnFrames)
        {
            smallDraws.AddRange(small.DrawTimes(FramesATurn).Skip(WarmFrames));
            fullDraws.AddRange(full.DrawTimes(FramesATurn).Skip(WarmFrames));
        }

        var drawn = Median(fullDraws);
        yield return new("draw-median", drawn, "ms", "12 ms");
        yield return new("draw-growth", drawn / Median(smallDraws), "x", "1.3 x");

        yield return new("alloc-frame", KilobytesAllocated(full), "KB", $"{AllocationTarget} KB");
        yield return new("save", Figure.Median(21, full.Resolve<SavegameSaver>().SaveBackupSavegameToDisk), "ms", "15 ms");

        var old = OldSavegames.MidGamePayload;
        yield return new("migration", Figure.Milliseconds(() => full.Resolve<MigrationService>().Migrate(old, fromVersion: 0)), "ms");
    }

    /// <summary>The kilobytes allocated in a frame of a full factory that has run for some minutes and been drawn for a while.</summary>
    public static double KilobytesAllocatedPerFrame()
    {
        using var full = BenchGame.Full();
        full.Wait(300);
        full.DrawTimes(DrawnFrames);
        return KilobytesAllocated(full);
    }

    private static double KilobytesAllocated(BenchGame full)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        full.MedianDraw(CountedFrames);
        return (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)CountedFrames / 1024;
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);
}
