using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Buildings;

namespace Tarnel.Game.Production.Warehouses;

/// <summary>Reads the warehouse table of the open factory.</summary>
public sealed class WarehouseImporter(TablePair<WarehouseEntity> tables, MiscEntity misc) : BuildingImporter
{
    protected override KeyedTable<int, BuildingLevelRow> Levels => tables.For(CurrentFactory);

    public override double GetManagerCost() => misc.ValueOf("WarehouseManagerCost");
}
