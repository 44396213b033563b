using Tarnel.Game.Framework.Tables;

namespace Tarnel.Tools.Bench;

/// <summary>Reading all tables from their files and expanding the curves, as every start does.</summary>
public sealed class TableBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        // Run alone, the first load also compiles the code, which is what a start pays.
        yield return new("tables-first", Figure.Milliseconds(Load), "ms");
        yield return new("tables", Figure.Median(9, Load), "ms");
    }

    private static void Load() => _ = new GameTables(GameTables.ReadContentFile);
}
