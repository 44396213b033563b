/*
 * Serves one table, with a row for each level, to several readers: as costs, as the range of valid
 * levels and as a permanent sales modifier. The identifier that these interfaces pass is thus a
 * trophy level, not a trophy. Just GetTrophyEffect tells the trophies apart; cost and income boost
 * are the same for all of them at a given level.
 */
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Prestige.Trophies;

/// <summary>Reads the price and the effects of each trophy level. Level 0 describes a trophy that is not owned.</summary>
public sealed class TrophyImporter(TrophyEntity table) : AbstractImporter, ICostData, IEntryCheckData, ISalesModifierData
{
    private readonly TrophyEntity _table = table.OrThrowIfMissing("_entity");

    /// <summary>
    /// Row 0 takes up one place, so 11 rows mean a highest level of 10. This relies on levels that
    /// run from 0 without gaps.
    /// </summary>
    public int MaxEntry => _table.Count - 1;

    public bool HasEntry(int identifier) => _table.Contains(identifier);

    public double GetCost(int identifier) => _table[identifier].Cost;

    public double SalesFactor(int identifier) => _table[identifier].IncomeBoost;

    public double MaxDuration(int identifier) => 1;

    public double TimePerExtension(int identifier) => 1;

    public SalesModifierTypeOfSale TypeOfSale(int identifier) => SalesModifierTypeOfSale.IdleCashAndSales;

    public SalesModifierCategory Category(int identifier) => SalesModifierCategory.GameplayFactors;

    public SalesModifierType Type(int identifier) => SalesModifierType.Permanent;

    /// <summary>
    /// The level picks the row and the trophy the column. The result is a factor around 1, not a
    /// percentage: TrophyModel takes 1 away before it applies a boost, so 1.2 with a boost of 1.5
    /// becomes 1.3.
    /// </summary>
    public float GetTrophyEffect(Trophy trophy, int level) => trophy switch
    {
        Trophy.WarehouseCapacity => _table[level].TrophyEffect1,
        Trophy.WarehouseLoadingSpeed => _table[level].TrophyEffect2,
        Trophy.WarehouseWalkingSpeed => _table[level].TrophyEffect3,
        Trophy.MarketCapacity => _table[level].TrophyEffect4,
        Trophy.MarketLoadingSpeed => _table[level].TrophyEffect5,
        Trophy.MarketWalkingSpeed => _table[level].TrophyEffect6,
        Trophy.WorkstationDiscount => _table[level].TrophyEffect7,
        Trophy.ImportsDiscount => _table[level].TrophyEffect8,
        Trophy.PrestigePoints => _table[level].TrophyEffect9,
        Trophy.BarrierReduction => _table[level].TrophyEffect10,
        _ => throw new InvalidOperationException($"Unknown Trophy{(int)trophy}"),
    };
}
