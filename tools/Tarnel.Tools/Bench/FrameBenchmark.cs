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

    public IEnumerable<Figure> Run()
    {
        using var small = new GameOnThread(() => new BenchGame(PreparedSaves.Named("automated")));
        using var full = new GameOnThread(() =>
        {
            var game = BenchGame.Full();
            game.Wait(300);
            return game;
        });

        var steps = full.Do(game => Figure.Sample(Frames, game.Frame));
        yield return new("step-median", steps[Frames / 2], "ms");
        yield return new("step-p99", steps[Frames * 99 / 100], "ms");

        // The load of a shared machine changes within a second, so the two factories are drawn by short turns. The first frames of a
        // turn find the caches full of the other factory, and are not counted.
        small.Do(game => game.DrawTimes(DrawnFrames));
        full.Do(game => game.DrawTimes(DrawnFrames));
        var (smallDraws, fullDraws) = (new List<double>(), new List<double>());
        while (fullDraws.Count < DrawnFrames)
        {
            smallDraws.AddRange(small.Do(game => game.DrawTimes(FramesATurn)).Skip(WarmFrames));
            fullDraws.AddRange(full.Do(game => game.DrawTimes(FramesATurn)).Skip(WarmFrames));
        }

        var drawn = Median(fullDraws);
        yield return new("draw-median", drawn, "ms");
        yield return new("draw-growth", drawn / Median(smallDraws), "x");

        foreach (var figure in full.Do(Rest))
        {
            yield return figure;
        }
    }

    private static double Median(List<double> times) => times.Order().ElementAt(times.Count / 2);

    /// <summary>The figures that are measured on the game's own thread.</summary>
    private static List<Figure> Rest(BenchGame game)
    {
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        game.MedianDraw(900);
        var old = OldSavegames.MidGamePayload;
        return
        [
            new("alloc-frame", (GC.GetAllocatedBytesForCurrentThread() - allocated) / 900.0 / 1024, "KB"),
            new("save", Figure.Median(21, game.Resolve<SavegameSaver>().SaveBackupSavegameToDisk), "ms"),
            new("migration", Figure.Milliseconds(() => game.Resolve<MigrationService>().Migrate(old, fromVersion: 0)), "ms"),
        ];
    }
}
