namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The price factor of the n-th salvaging of a trophy.</summary>
public sealed class TimeOfSalvagingFactorsEntity(IReadOnlyList<TimeOfSalvagingFactorsEntity.Param> rows)
    : KeyedTable<int, TimeOfSalvagingFactorsEntity.Param>(rows, row => row.AmountOfSalvaging)
{
    public sealed record Param(int AmountOfSalvaging, double SalvagingFactor) : TableRow;
}
