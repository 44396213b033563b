namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>Tuning values that belong to no other table.</summary>
public sealed class MiscEntity(IReadOnlyList<MiscEntity.Param> rows)
    : NamedValueTable<MiscEntity.Param, double>(rows, row => row.MiscKey, row => row.MiscValue)
{
    public sealed record Param(string MiscKey, double MiscValue) : TableRow;
}
