using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Framework.Tables;

/// <summary>
/// Answers a feature's questions from the tables. The tables are indexed when they are loaded, so an importer keeps no lookups of its
/// own: one that reads a <see cref="TablePair{TTable}"/> asks it for the table of <see cref="CurrentFactory"/>.
/// </summary>
public abstract class AbstractImporter : IAbstractImporter
{
    public Factory CurrentFactory { get; private set; } = Factory.GeneralFactory;

    public void SetCurrentFactory(Factory factory) => CurrentFactory = factory;
}
