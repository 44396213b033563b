using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Buildings;

namespace Tarnel.Game.Production.Markets;

/// <summary>Reads the market table of the open factory.</summary>
public sealed class MarketImporter(TablePair<MarketEntity> tables, MiscEntity misc) : BuildingImporter
{
    protected override KeyedTable<int, BuildingLevelRow> Levels => tables.For(CurrentFactory);

    public override double GetManagerCost() => misc.ValueOf("MarketManagerCost");
}
