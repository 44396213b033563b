using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Bench;

/// <summary>What a frame of a full factory costs.</summary>
public sealed class FrameBenchmark : IBenchmark
{
    private const int Frames = 3000;
    private const int DrawnFrames = 400;

    public IEnumerable<Figure> Run()
    {
        double small;
        using (var automated = new BenchGame(PreparedSaves.Named("automated")))
        {
            automated.MedianDraw(DrawnFrames);
            small = automated.MedianDraw(DrawnFrames);
        }

        using var game = BenchGame.Full();
        game.Wait(300);
        var steps = Figure.Sample(Frames, game.Frame);
        yield return new("step-median", steps[Frames / 2], "ms");
        yield return new("step-p99", steps[Frames * 99 / 100], "ms");

        var full = game.MedianDraw(DrawnFrames);
        yield return new("draw-median", full, "ms");
        yield return new("draw-growth", full / small, "x");

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.MedianDraw(900);
        yield return new("alloc-frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / 900.0 / 1024, "KB");
        yield return new("save", Figure.Median(21, game.Resolve<SavegameSaver>().SaveBackupSavegameToDisk), "ms");

        var old = OldSavegames.MidGamePayload;
        yield return new("migration", Figure.Milliseconds(() => game.Resolve<MigrationService>().Migrate(old, fromVersion: 0)), "ms");
    }
}
