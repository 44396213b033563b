/*
 * Checks the skills one at a time and then the tree as a whole. Check compares both tables with
 * the frozen ids, runs CheckEffect, CheckPlace and CheckLevels for every skill that has level
 * rows, and ends with CheckWholeTree and the skill point costs. The rules read a skill's place
 * from its number: the thousands are its path and the rest its number within the path, while a
 * negative ParentId such as -3000 stands for the root of path 3.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Skills;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>The skill tree has the shape and the effects that the code and its icons are written for.</summary>
internal sealed class SkillRules(GameTables tables) : TableRules
{
    /// <summary>
    /// Splits an id by division and remainder: 4010 is skill 10 of path 4.
    /// </summary>
    private const int PathSize = 1000;
    /// <summary>
    /// Skills of this path have no root of their own; they hang from the roots of paths 1 to 6.
    /// </summary>
    private const int EventPath = 9;
    private const int AdCampaignSkill = 4010;
    private const int TutorialSkill = 1003;
    private const int SecondTutorialSkill = 1001;

    /// <summary>The skills whose icon shows a factory or a trophy rarity, which their <c>Param2</c> must name.</summary>
    private static readonly (SkillType Type, int Param2, int[] Ids)[] Targeted =
    [
        (SkillType.SingleFactoryIncome, 1, [2004, 2007, 2011]),
        (SkillType.SingleFactoryIncome, 2, [2005, 2009, 2014]),
        (SkillType.SingleFactoryIncome, 3, [2006, 2010, 2016]),
        (SkillType.SingleFactoryIncome, 4, [2012, 2015, 2017]),
        (SkillType.SingleFactoryIncome, 5, [5004, 5006, 5009, 5011]),
        (SkillType.SingleFactoryIncome, 6, [5005, 5007, 5010, 5012]),
        (SkillType.TrophyBoostSecondary, 1, [6004]),
        (SkillType.TrophyBoostSecondary, 2, [6005, 6007]),
    ];

    protected override void Check()
    {
        RequireIds(tables.Skills, row => row.SkillId, FrozenIds.Skills, "skill", FrozenRemedy);
        RequireIds(tables.SkillLevels, row => row.SkillID, FrozenIds.Skills, "skill", FrozenRemedy);
        // The methods below index SkillLevels by the skill's id and read its first row, so skills
        // without levels are left out; the id rule above reports them.
        foreach (var skill in tables.Skills.Params.Where(row => tables.SkillLevels.Contains(row.SkillId)))
        {
            CheckEffect(skill);
            CheckPlace(skill);
            CheckLevels(skill, tables.SkillLevels[skill.SkillId]);
        }

        CheckWholeTree();
        RequireRun(tables.SkillPointCosts, row => row.SkillPointNumber, first: 1, leastLast: 1, "skill point");
        RequireAll(tables.SkillPointCosts.Params, row => row.Cost is > 0 and < LargestAmount, "Cost must be above 0 and below 1e246");
    }

    private void CheckEffect(SkillsEntity.Param skill)
    {
        var type = (SkillType)skill.EffectId;
        var number = skill.SkillId % PathSize;
        Require(skill, type != SkillType.Unset && Enum.IsDefined(type), "EffectId is not a skill type");
        // Works both ways: 2003 must have effect 3, and 2004 must have an effect above 3.
        Require(
            skill,
            number <= 3 ? skill.EffectId == number : skill.EffectId > 3,
            "effects 1 to 3 belong to the first three skills of each path, in that order");
        Require(skill, skill.SkillId != AdCampaignSkill || type == SkillType.AdCampaignBoost, "this skill must have effect 502");
        if (Targeted.Any(target => target.Type == type))
        {
            // Effect, Param2 and id must match within one entry. Skill 2004 with
            // SingleFactoryIncome passes with Param2 1, but not with 2, whose entry lists other
            // ids. Giving a skill one of these effects therefore needs an entry in Targeted.
            RequireAll(
                tables.SkillLevels[skill.SkillId],
                row => Targeted.Any(target => target.Type == type && target.Param2 == row.Param2 && target.Ids.Contains(row.SkillID)),
                $"the tree has no icon for this skill with effect {skill.EffectId} and this Param2");
        }
    }

    private void CheckPlace(SkillsEntity.Param skill)
    {
        var path = skill.SkillId / PathSize;
        if (path == EventPath)
        {
            // The sign is flipped before the division, so -3000 gives 3; a positive parent, which
            // is another skill, gives no number from 1 to 6.
            Require(skill, Span(1, 6).Contains(-skill.ParentId / PathSize), "an event skill's parent must be the root of a path");
            return;
        }

        // Climbs from parent to parent while the path stays the same. From 2004 with parent 2001,
        // whose parent is -2000, it stops at 2001, because the root has no row and the climb stays
        // where it is. Parents that form a circle are cut off by the step limit, and a parent in
        // another path ends the loop; both then fail the root test below.
        var ancestor = skill;
        for (var steps = 0; steps < tables.Skills.Count && ancestor.SkillId / PathSize == path; steps++)
        {
            ancestor = tables.Skills.Find(ancestor.ParentId) ?? ancestor;
        }

        Require(skill, ancestor.ParentId == -path * PathSize, "no player can reach the skill: its parents must lead to its path's root");
    }

    private void CheckLevels(SkillsEntity.Param skill, IReadOnlyList<SkillLevelsEntity.Param> levels)
    {
        // Level 0 needs a row too: a MaxLevel of 5 takes the six rows 0 to 5, and even a MaxLevel
        // of 0 takes rows 0 and 1. Missing levels are blamed on the skill's first row.
        RequireIds(levels[0].Source, levels, row => row.SkillLevel, Span(0, Math.Max(1, skill.MaxLevel)), "level");
        RequireAll(levels, row => row.SkillLevel == 0 ? row.Param1 == 1 : row.Param1 >= 1, "Param1 must be 1 at level 0 and never less");
        RequireAll(levels, row => row.SkillLevel == 0 || row.SkillPointsCost >= 1, "a level must cost at least 1 skill point");
        RequireAll(levels, row => row.Param2 == levels[0].Param2, "Param2 must be the same on every level");
        if ((SkillType)skill.EffectId is SkillType.RedBell or SkillType.YellowBell)
        {
            RequireAll(levels, row => row.Param3 > 0 && row.Param4 > row.Param3, "a bell needs a Param3 above 0 and a Param4 above that");
            // Compares the rows as they stand in the table, without sorting them by level.
            RequireOrder(levels, (before, row) => row.Param3 > before.Param3, "a bell's Param3 must rise: it is all that an upgrade shows");
        }
    }

    private void CheckWholeTree()
    {
        var header = tables.Skills.Header;
        // Event skills share the roots of the other paths and would inflate the child counts
        // below.
        var shown = tables.Skills.Params.Where(row => row.SkillId / PathSize != EventPath).ToList();
        foreach (var path in Span(1, 6))
        {
            var branches = path == 1 ? 1 : 2;
            Require(header, shown.Count(row => row.ParentId == -path * PathSize) == branches, $"root {path} must have {branches} children");
        }

        foreach (var type in new[] { SkillType.IdleCashAdBoost, SkillType.BoostAllFactories })
        {
            Require(header, shown.Any(row => row.EffectId == (int)type), $"a skill must have effect {(int)type}");
        }

        foreach (var type in new[] { SkillType.SkillPointsDiscount, SkillType.BarrierTimeReduction })
        {
            // BestFactorOf adds up the parts above 1: two skills whose best levels are 1.3 and 1.4
            // give 1.7. The limit keeps the sum of those parts below 1.
            Require(
                tables.SkillLevels.Header,
                tables.BestFactorOf(type) < 2,
                $"the skills with effect {(int)type} must add up to less than 2");
        }

        var bells = tables.Skills.Params.Where(row => row.EffectId == (int)SkillType.RedBell);
        // Comparing neighbours is enough for equality: if every bell matches the one before it,
        // they all match.
        RequireOrder(bells, (before, row) => row.MaxLevel == before.MaxLevel, "all red bells must have the same levels");
        RequireAll(
            shown.Where(row => row.SkillId == SecondTutorialSkill),
            row => row.ParentId == TutorialSkill,
            $"the tutorials expect this skill right behind {TutorialSkill}");
        // The root of path 1 is -1000. If level 1 has no row, the cost is null, which does not
        // equal 1, so the rule fails.
        RequireAll(
            shown.Where(row => row.SkillId == TutorialSkill),
            row => row.ParentId == -PathSize && tables.SkillLevels.Find(TutorialSkill, 1)?.SkillPointsCost == 1,
            "the tutorial expects this skill at the root, for 1 skill point");
    }
}
