/*
 * Holds one row per trophy, keyed by Id, with six shop item ids side by side in separate columns;
 * what depends on a trophy's level is kept in TrophyEntity, not here.
 */
namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The rarity, drop weight and shop items of each trophy.</summary>
public sealed class TrophiesEntity(IReadOnlyList<TrophiesEntity.Param> rows) : KeyedTable<int, TrophiesEntity.Param>(rows, row => row.Id)
{
    public sealed record Param(
        int Id,
        int TrophyTier,
        int WeightDrop,
        double TrophySalvagingFactor,
        double TrophyEffectBaseValue,
        double TrophyEffectIncreaseFactor,
        double TrophyEffectMaxValue,
        int IapIdF1,
        int IapIdF2,
        int IapIdF3,
        int IapIdF4,
        int IapIdF5,
        int IapIdF6) : TableRow;
}
