using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Framework.Tables;

/// <summary>A reader of tables that is told which factory is open.</summary>
public interface IAbstractImporter
{
    Factory CurrentFactory { get; }

    void SetCurrentFactory(Factory factory);
}
