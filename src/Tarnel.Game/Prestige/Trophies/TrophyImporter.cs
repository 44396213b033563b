using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Prestige.Trophies;

/// <summary>Reads the price and the effects of each trophy level. Level 0 describes a trophy that is not owned.</summary>
public sealed class TrophyImporter(TrophyEntity table) : AbstractImporter, ICostData, IEntryCheckData, ISalesModifierData
{
    public int MaxEntry => table.Count - 1;

    public bool HasEntry(int identifier) => table.Contains(identifier);

    public double GetCost(int identifier) => table[identifier].Cost;

    public double SalesFactor(int identifier) => table[identifier].IncomeBoost;

    public double MaxDuration(int identifier) => 1;

    public double TimePerExtension(int identifier) => 1;

    public SalesModifierTypeOfSale TypeOfSale(int identifier) => SalesModifierTypeOfSale.IdleCashAndSales;

    public SalesModifierCategory Category(int identifier) => SalesModifierCategory.GameplayFactors;

    public SalesModifierType Type(int identifier) => SalesModifierType.Permanent;

    public float GetTrophyEffect(Trophy trophy, int level) => trophy switch
    {
        Trophy.WarehouseCapacity => table[level].TrophyEffect1,
        Trophy.WarehouseLoadingSpeed => table[level].TrophyEffect2,
        Trophy.WarehouseWalkingSpeed => table[level].TrophyEffect3,
        Trophy.MarketCapacity => table[level].TrophyEffect4,
        Trophy.MarketLoadingSpeed => table[level].TrophyEffect5,
        Trophy.MarketWalkingSpeed => table[level].TrophyEffect6,
        Trophy.WorkstationDiscount => table[level].TrophyEffect7,
        Trophy.ImportsDiscount => table[level].TrophyEffect8,
        Trophy.PrestigePoints => table[level].TrophyEffect9,
        Trophy.BarrierReduction => table[level].TrophyEffect10,
        _ => throw new InvalidOperationException($"Unknown Trophy{(int)trophy}"),
    };
}
