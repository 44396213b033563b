namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The order in which notification bubbles are stacked.</summary>
public sealed class BubbleSortingEntity(IReadOnlyList<BubbleSortingEntity.Param> rows)
    : KeyedTable<int, BubbleSortingEntity.Param>(rows, row => row.BubbleType)
{
    public sealed record Param(int BubbleType, int SortingIndex) : TableRow;
}
