/*
 * Indexes bundle items by Id, so a second row with the same Id throws while the table is built.
 */
namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>What each bundle item grants.</summary>
public sealed class CurrencyBundleEntity(IReadOnlyList<CurrencyBundleEntity.Param> rows)
    : KeyedTable<int, CurrencyBundleEntity.Param>(rows, row => row.Id)
{
    public sealed record Param(int Id, int CurrencyType, int CurrencyFactory, int CurrencyAmount) : TableRow;
}
