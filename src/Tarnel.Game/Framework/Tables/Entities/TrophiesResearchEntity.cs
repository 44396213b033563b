namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The price of the next trophy, by the number already owned.</summary>
public sealed class TrophiesResearchEntity(IReadOnlyList<TrophiesResearchEntity.Param> rows)
    : KeyedTable<int, TrophiesResearchEntity.Param>(rows, row => row.TrophiesAmount)
{
    public sealed record Param(int TrophiesAmount, double TrophiesResearchCost) : TableRow;
}
