namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The reward of each day of the login calendar.</summary>
public sealed class DailyRewardsEntity(IReadOnlyList<DailyRewardsEntity.Param> rows)
    : KeyedTable<int, DailyRewardsEntity.Param>(rows, row => row.Id)
{
    public sealed record Param(int Id, int Type, int SubType, double Amount) : TableRow;
}
