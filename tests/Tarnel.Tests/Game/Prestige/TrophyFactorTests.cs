/*
 * Checks two ways of reading a trophy's strength: the factors in force at a level, and the raw
 * table values from which the gain of the next level is computed. Create sets both skill factors
 * on a fresh model. The first test then applies a level and reads the two factors, while the
 * second asks for two levels by number and subtracts.
 */
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Prestige.Trophies;

namespace Tarnel.Tests.Game.Prestige;

/// <summary>What a trophy gives at a level, and what the upgrade panel says its next level adds.</summary>
public sealed class TrophyFactorTests : StageTest
{
    private static readonly TrophiesImporter Catalogue = new(new([new(3, 1, 50, 1, 1.1, 0.01, 1.49, 41, 47, 53, 59, 108, 114)]));

    // Level 2 brings an income boost below 1 and a walking effect below 1, which no real table has.
    private static readonly TrophyImporter Levels = new(new(
    [
        Level(0, 1, 1),
        Level(1, 1.5, 1.10f),
        Level(2, 0.5, 0.9f),
        Level(3, 2.0, 1.15f),
        Level(4, 2.4, 1.2f),
    ]));

    /// <summary>
    /// Income is the table value times the skill, at least 1: level 3 gives 2.0 * 1.5 = 3, and
    /// level 2 gives 0.5, raised to 1. The effect scales only its distance from 1, so 0.9 with
    /// skill 2 becomes 1 - 0.2 = 0.8. Skills of 0.5 leave level 3 at 2 and 1.15, just as skills of
    /// 1 would.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1, 1.5, 1.1)]
    [InlineData(2, 1, 1, 1, 0.9)]
    [InlineData(2, 1, 2, 1, 0.8)]
    [InlineData(3, 1.5, 1, 3, 1.15)]
    [InlineData(3, 0.5, 0.5, 2, 1.15)]
    public void The_income_boost_is_never_below_1_while_the_special_effect_scales_its_distance_from_1(
        int level, double primarySkills, double secondarySkills, double income, double effect)
    {
        using var trophy = Create(primarySkills, secondarySkills);
        trophy.UpdateEffectsFromLevel(level);

        Assert.Equal((income, effect), (trophy.PrimaryFactor.Value, Math.Round(trophy.SecondaryFactor.Value, 5)));
    }

    /// <summary>
    /// Here nothing is clamped. From level 1 to 2 income falls by 1.5 - 0.5 = 1 and the effect by
    /// 0.2 * 2, or 40 points; a primary skill of 0.5 does halve the step from 2.0 to 2.4.
    /// </summary>
    [Theory]
    [InlineData(3, 1.5, 1.5, 0.6, 7.5)]
    [InlineData(1, 1, 2, -1, -40)]
    [InlineData(3, 0.5, 1, 0.2, 5)]
    public void The_next_level_adds_the_difference_of_the_table_values_scaled_by_the_skills_without_limits(
        int level, double primarySkills, double secondarySkills, double income, double percentagePoints)
    {
        using var trophy = Create(primarySkills, secondarySkills);

        var moreIncome = trophy.GetTrophySalesFactor(level + 1) - trophy.GetTrophySalesFactor(level);
        var morePercent = (trophy.GetUniqueTrophyEffect(level + 1) - 1) * 100 - (trophy.GetUniqueTrophyEffect(level) - 1) * 100;

        Assert.Equal((income, percentagePoints), (Math.Round(moreIncome, 5), Math.Round(morePercent, 3)));
    }

    private static TrophyModel Create(double primarySkills, double secondarySkills)
    {
        var trophy = new TrophyModel(Trophy.WarehouseWalkingSpeed, Levels, Catalogue);
        trophy.SetPrimaryBoostFactor(primarySkills);
        trophy.SetSecondaryBoostFactor(secondarySkills);
        return trophy;
    }

    /// <summary>
    /// The walking value is a float, so 1.1f is slightly off once widened to double; the tests
    /// round for that reason.
    /// </summary>
    private static TrophyEntity.Param Level(double level, double income, float walking) =>
        new(level, income, 100 * level, 1, 1, walking, 1, 1, 1, 1, 1, 1, 1);
}
