/*
 * Holds one row per sales modifier, keyed by the lower-case identifier column; every column is an
 * int, so prices, times and factors can only be whole numbers here.
 */
namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The strength and length of each sales modifier.</summary>
public sealed class SalesModifierEntity(IReadOnlyList<SalesModifierEntity.Param> rows)
    : KeyedTable<int, SalesModifierEntity.Param>(rows, row => row.identifier)
{
    public sealed record Param(
        int identifier,
        int SaleModifierPrice,
        int SaleModifierMaxDuration,
        int SaleModifierTime,
        int SaleModifierSaleFactor,
        int SaleModifierTypeOfSale,
        int SaleModifierCategory,
        int SaleModifierType) : TableRow;
}
