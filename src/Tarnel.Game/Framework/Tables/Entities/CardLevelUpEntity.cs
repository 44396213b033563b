namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The cards that each super-worker level costs, by rarity.</summary>
public sealed class CardLevelUpEntity(IReadOnlyList<CardLevelUpEntity.Param> rows)
    : KeyedTable<int, CardLevelUpEntity.Param>(rows, row => row.CardLevel)
{
    public sealed record Param(int CardLevel, int CommonCardLevelCost, int RareCardLevelCost, int EpicCardLevelCost) : TableRow;
}
