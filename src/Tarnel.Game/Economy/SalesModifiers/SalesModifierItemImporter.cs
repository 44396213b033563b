/*
 * Answers each question from the table row with the given identifier, which callers take from the
 * number of a SalesModifierName. One object serves as sales, timing and cost data, so a modifier's
 * factor, countdown and price share one key.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>Reads the table of the permanent boosters and the ad campaign.</summary>
public sealed class SalesModifierItemImporter(SalesModifierEntity table) : AbstractImporter, ISalesModifierData, ITimedData, ICostData
{
    /// <summary>
    /// A missing table is reported on construction, not at the first lookup.
    /// </summary>
    private readonly SalesModifierEntity _table = table.OrThrowIfMissing("_entity");

    public double MaxDuration(int identifier) => _table[identifier].SaleModifierMaxDuration;

    public double TimePerExtension(int identifier) => _table[identifier].SaleModifierTime;

    public double SalesFactor(int identifier) => _table[identifier].SaleModifierSaleFactor;

    /// <summary>
    /// The cast does not check the number: one outside the enum passes here and throws only in
    /// SalesModifierModel.IsApplicableToType.
    /// </summary>
    public SalesModifierTypeOfSale TypeOfSale(int identifier) => (SalesModifierTypeOfSale)_table[identifier].SaleModifierTypeOfSale;

    public SalesModifierCategory Category(int identifier) => (SalesModifierCategory)_table[identifier].SaleModifierCategory;

    public SalesModifierType Type(int identifier) => (SalesModifierType)_table[identifier].SaleModifierType;

    /// <summary>No modifier is sold for in-game currency.</summary>
    public double GetCost(int identifier) => 0;
}
