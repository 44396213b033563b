/*
 * Skill ids and the level table behind them are pinned down here. The first tests go from factory
 * and skill to id and from id back to the factory of its path, including the ids that must be
 * refused. The last builds a small table by hand, reads it through the importer and the adapter
 * for one skill, and checks gaps, timers and duplicate rows.
 */
using Tarnel.Engine;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills;

namespace Tarnel.Tests.Game.Skills;

public sealed class SkillNumberingTests
{
    [Theory]
    [InlineData(Factory.GeneralFactory, FactorySpecificSkill.WorkFaster, 1001)]
    [InlineData(Factory.FactorySeven, FactorySpecificSkill.WorkFaster, 1001)]
    [InlineData(Factory.AutomotiveFactory, FactorySpecificSkill.RecipeLayoutAssistant, 2003)]
    [InlineData(Factory.MedievalEventFactory, FactorySpecificSkill.RaisePrices, 9002)]
    [InlineData(Factory.FoodEventFactory, FactorySpecificSkill.AdCampaignModifier, 4010)]
    public void A_factory_skill_is_numbered_by_the_factory_s_thousands(Factory factory, FactorySpecificSkill skill, int id) =>
        Assert.Equal(id, SkillsUtil.GetSkillId(factory, skill));

    [Theory]
    [InlineData(-1000, Factory.GeneralFactory)]
    [InlineData(-1999, Factory.GeneralFactory)]
    [InlineData(1999, Factory.GeneralFactory)]
    [InlineData(4010, Factory.SportFactory)]
    [InlineData(6999, Factory.FurnitureFactory)]
    [InlineData(9002, Factory.FoodEventFactory)]
    public void The_thousands_of_a_skill_name_its_path(int id, Factory factory) =>
        Assert.Equal(factory, SkillsUtil.GetPathFactoryFromId(id));

    [Fact]
    public void Numbers_outside_every_path_are_refused()
    {
        // 999 and 10001 lie just outside the numbered thousands and 7001 falls in a gap between
        // them. int.MinValue has no positive counterpart, so a plain Math.Abs would throw an
        // OverflowException instead of the expected message.
        Assert.All(new[] { 999, 7001, 10001, int.MinValue }, id => Assert.Equal(
            $"Cannot associate skillId {id} to a factory.",
            Assert.Throws<ArgumentException>(() => SkillsUtil.GetPathFactoryFromId(id)).Message));
        Assert.Contains("No case for skilloffset for 8", Assert.Throws<ArgumentOutOfRangeException>(
            () => SkillsUtil.GetSkillIdOffsetFor((Factory)8)).Message);
        // FactorySeven has no path root of its own, although GetSkillId does number its skills, in
        // the same thousand as those of GeneralFactory.
        Assert.Equal("factory", Assert.Throws<ArgumentOutOfRangeException>(
            () => SkillsUtil.GetPathRootIdForFactory(Factory.FactorySeven)).ParamName);
        // Root ids are negative, which is why the lookup by id accepts -1000 as well as 1999.
        Assert.Equal(-6000, SkillsUtil.GetPathRootIdForFactory(Factory.FurnitureFactory));
    }

    [Fact]
    public void A_skill_ends_at_its_highest_row_and_a_bell_runs_and_extends_by_the_same_span()
    {
        // Levels 3 and 4 are left out on purpose. The values grow with the level so that each
        // assertion can tell which row was read: level 2 gives a span of 120 and a cost of 4,
        // level 5 a cooldown of 605.
        var rows = new[] { 0, 1, 2, 5 }.Select(level => new SkillLevelsEntity.Param(1001, level, 1, 0, 60 * level, 600 + level, 2 * level));
        var levels = new SkillLevelsImporter(new SkillLevelsEntity([.. rows]));
        var bell = new SkillImporterAdapter(levels, 1001);

        // MaxEntry is the highest level, 5, and not the number of rows, 4. It therefore does not
        // promise that each lower level exists, and HasEntry(3) is false.
        Assert.Equal((5, true, false, 4.0), (bell.MaxEntry, bell.HasEntry(2), bell.HasEntry(3), bell.GetCost(2)));
        Assert.Equal((120.0, 120.0), (bell.ActiveTimed.MaxDuration(2), bell.ActiveTimed.TimePerExtension(2)));
        Assert.Equal((605.0, 605.0), (bell.CooldownTimed.MaxDuration(5), bell.CooldownTimed.TimePerExtension(5)));
        // The arguments are parameter number, skill id and level. A bad parameter number and a
        // missing level fail with different exceptions.
        Assert.Equal("param", Assert.Throws<ArgumentOutOfRangeException>(() => levels.GetParam(5, 1001, 1)).ParamName);
        Assert.Throws<KeyNotFoundException>(() => levels.GetParam(1, 1001, 3));

        var twice = new SkillLevelsEntity.Param(1001, 1, 1, 0, 0, 0, 1);
        // Duplicates are refused when the table is constructed, before anything can look up an
        // ambiguous row.
        Assert.Contains(
            "Tier 1001 contains duplicate level: 1",
            Assert.Throws<ContentException>(() => new SkillLevelsEntity([twice, twice])).Message,
            StringComparison.Ordinal);
    }
}
