using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Framework.Tables;

/// <summary>Lets the readers of tables answer for another factory than the open one for a while.</summary>
public static class ImporterFocus
{
    /// <summary>The readers answer for <paramref name="factory"/> until the result is disposed, and then again as before.</summary>
    public static IDisposable PointAt(this IReadOnlyList<IAbstractImporter> importers, Factory factory)
    {
        var before = importers.Select(importer => importer.CurrentFactory).ToList();
        foreach (var importer in importers)
        {
            importer.SetCurrentFactory(factory);
        }

        return Disposable.Create(() =>
        {
            foreach (var (importer, previous) in importers.Zip(before))
            {
                importer.SetCurrentFactory(previous);
            }
        });
    }
}
