/*
 * Weighs the same game early and late in a long run, so that a ratio near 1 means it has stopped
 * growing. Run chains two lazy sequences: the second game is built only once the first one's
 * figures have been read and that game is disposed of. Both take the heap after a forced
 * collection; the first also compares scene nodes and owned disposables.
 */
using Tarnel.Engine.SceneGraph;
using Tarnel.Game.Production.Factories;
using Tarnel.Tools.Saves;

namespace Tarnel.Tools.Bench;

/// <summary>Whether anything piles up: over many switches and scene visits, and over a week in one process.</summary>
public sealed class LeakBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run() => Switches().Concat(Week());

    private static IEnumerable<Figure> Switches()
    {
        using var game = BenchGame.Full();
        game.Restart(save => save.Open(Factory.AutomotiveFactory).Networth(1e40).Open(Factory.GeneralFactory).Networth(1e40));
        game.ClosePanels();
        // The late weighing follows 45 more rounds in the same game, so what the first 5 rounds
        // load and keep is in both.
        var early = Weigh(game, rounds: 5);
        var late = Weigh(game, rounds: 45);
        yield return new("leak-heap", late.Heap / early.Heap, "x", "1.05");
        yield return new("leak-nodes", late.Nodes / early.Nodes, "x", "1.05");
        yield return new("leak-subscriptions", late.Subscriptions / early.Subscriptions, "x", "1.05");
    }

    private static IEnumerable<Figure> Week()
    {
        using var game = new BenchGame(PreparedSaves.Named("mid-game"));
        game.Sleep(TimeSpan.FromHours(14.5));
        var heaps = new List<double>();
        for (var day = 0; day < 7; day++)
        {
            game.ClosePanels();
            game.Wait(TimeSpan.FromHours(1));
            heaps.Add(Heap(game));
            game.Sleep(TimeSpan.FromHours(23));
        }

        // Of seven readings a day apart, the last is divided by the second, so growth during the
        // first day does not count.
        yield return new("week-heap", heaps[^1] / heaps[1], "x");
    }

    private static (double Heap, double Nodes, double Subscriptions) Weigh(BenchGame game, int rounds)
    {
        for (var round = rounds; round > 0; round--)
        {
            foreach (var button in (string[])["OpenSkillTreeButton/Open", "OpenPrestige/Open"])
            {
                game.Tap(button);
                game.Wait(0.5);
                game.Escape();
                game.ClosePanels();
            }

            game.Enter(round % 2 == 0 ? Factory.GeneralFactory : Factory.AutomotiveFactory);
            // The count ends at 1, an odd round, which enters the automotive factory; going on to
            // the general one makes both weighings end in the same place.
            if (round == 1)
            {
                game.Enter(Factory.GeneralFactory);
            }
        }

        game.Wait(60);
        return (Heap(game), game.Stage.Scenes.All.Sum(scene => scene.Root.SelfAndDescendants().Count()), game.Stage.OwnedDisposables);
    }

    private static double Heap(BenchGame game)
    {
        game.Logged.Forget();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
