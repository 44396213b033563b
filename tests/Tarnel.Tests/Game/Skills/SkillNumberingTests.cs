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
        Assert.All(new[] { 999, 7001, 10001, int.MinValue }, id => Assert.Equal(
            $"Cannot associate skillId {id} to a factory.",
            Assert.Throws<ArgumentException>(() => SkillsUtil.GetPathFactoryFromId(id)).Message));
        Assert.Contains("No case for skilloffset for 8", Assert.Throws<ArgumentOutOfRangeException>(
            () => SkillsUtil.GetSkillIdOffsetFor((Factory)8)).Message);
        Assert.Equal("factory", Assert.Throws<ArgumentOutOfRangeException>(
            () => SkillsUtil.GetPathRootIdForFactory(Factory.FactorySeven)).ParamName);
        Assert.Equal(-6000, SkillsUtil.GetPathRootIdForFactory(Factory.FurnitureFactory));
    }
}
