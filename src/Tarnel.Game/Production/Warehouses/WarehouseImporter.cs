/*
 * Gives the shared building code the warehouse's level rows and the price of its manager, both
 * from imported tables.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Buildings;

namespace Tarnel.Game.Production.Warehouses;

/// <summary>Reads the warehouse table of the open factory.</summary>
public sealed class WarehouseImporter(TablePair<WarehouseEntity> tables, MiscEntity misc) : BuildingImporter
{
    private readonly TablePair<WarehouseEntity> _tables = tables.OrThrowIfNull("entity");
    private readonly MiscEntity _misc = misc.OrThrowIfNull("miscEntity");

    /// <summary>
    /// Looked up on each access, so the rows follow CurrentFactory when another factory is opened.
    /// </summary>
    protected override KeyedTable<int, BuildingLevelRow> Levels => _tables.For(CurrentFactory);

    public override double GetManagerCost() => _misc.ValueOf("WarehouseManagerCost");
}
