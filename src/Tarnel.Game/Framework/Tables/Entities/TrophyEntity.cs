/*
 * Keys trophy levels by a double, so a lookup needs an exactly equal number: 3 finds the row of
 * level 3, but a computed 2.9999999 finds nothing.
 */
namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The price and the effects of each trophy level.</summary>
public sealed class TrophyEntity(IReadOnlyList<TrophyEntity.Param> rows) : KeyedTable<double, TrophyEntity.Param>(rows, row => row.Level)
{
    public sealed record Param(
        double Level,
        double IncomeBoost,
        double Cost,
        float TrophyEffect1,
        float TrophyEffect2,
        float TrophyEffect3,
        float TrophyEffect4,
        float TrophyEffect5,
        float TrophyEffect6,
        float TrophyEffect7,
        float TrophyEffect8,
        float TrophyEffect9,
        float TrophyEffect10) : TableRow;
}
