using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>Reads the table of the permanent boosters and the ad campaign.</summary>
public sealed class SalesModifierItemImporter(SalesModifierEntity table) : AbstractImporter, ISalesModifierData, ITimedData, ICostData
{
    public double MaxDuration(int identifier) => table[identifier].SaleModifierMaxDuration;

    public double TimePerExtension(int identifier) => table[identifier].SaleModifierTime;

    public double SalesFactor(int identifier) => table[identifier].SaleModifierSaleFactor;

    public SalesModifierTypeOfSale TypeOfSale(int identifier) => (SalesModifierTypeOfSale)table[identifier].SaleModifierTypeOfSale;

    public SalesModifierCategory Category(int identifier) => (SalesModifierCategory)table[identifier].SaleModifierCategory;

    public SalesModifierType Type(int identifier) => (SalesModifierType)table[identifier].SaleModifierType;

    /// <summary>No modifier is sold for in-game currency.</summary>
    public double GetCost(int identifier) => 0;
}
