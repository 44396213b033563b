/*
 * Gives BuildingImporter the market's level rows and manager cost. Both tables are checked for
 * null at construction, so a missing one shows up there and not at the first read.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Buildings;

namespace Tarnel.Game.Production.Markets;

/// <summary>Reads the market table of the open factory.</summary>
public sealed class MarketImporter(TablePair<MarketEntity> tables, MiscEntity misc) : BuildingImporter
{
    private readonly TablePair<MarketEntity> _tables = tables.OrThrowIfNull("_entity");
    private readonly MiscEntity _misc = misc.OrThrowIfNull("_miscMarketEntity");

    /// <summary>
    /// Looked up anew on each read, so it follows CurrentFactory when another factory is opened.
    /// </summary>
    protected override KeyedTable<int, BuildingLevelRow> Levels => _tables.For(CurrentFactory);

    public override double GetManagerCost() => _misc.ValueOf("MarketManagerCost");
}
