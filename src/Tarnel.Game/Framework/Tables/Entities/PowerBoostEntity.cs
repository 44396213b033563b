namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>A super worker's production factor at each level, by rarity.</summary>
public sealed class PowerBoostEntity(IReadOnlyList<PowerBoostEntity.Param> rows)
    : KeyedTable<int, PowerBoostEntity.Param>(rows, row => row.CardLevel)
{
    public sealed record Param(int CardLevel, float CommonPowerBoost, float RarePowerBoost, float EpicPowerBoost) : TableRow;
}
