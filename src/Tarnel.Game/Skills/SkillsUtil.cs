/*
 * Translates between factories and skill ids by arithmetic, with no state but fixed lists of skill
 * types. GetSkillId adds a skill's place to its factory's offset, and GetPathFactoryFromId goes
 * the other way. A root's id is the offset made negative, which is how IsRootNode tells it from a
 * skill.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Skills;

/// <summary>The numbering of skills: the thousands name a factory's path, and the negative thousands its root.</summary>
public static class SkillsUtil
{
    private const int PathSize = 1000;
    private const int EventPath = 9;

    // The whole game shares one ad campaign skill.
    private const int AdCampaignSkillId = 4010;

    public static IReadOnlyList<SkillType> RecipeSkillTypes { get; } =
    [
        SkillType.AllRecipes, SkillType.BronzeRecipe, SkillType.SilverRecipe,
        SkillType.GoldRecipe, SkillType.JadeRecipe, SkillType.RubyRecipe,
    ];

    public static IReadOnlyList<SkillType> PrestigeSkillTypes { get; } = [SkillType.PrestigeStarsBoost];

    public static IReadOnlyList<SkillType> SkillPointsDiscountTypes { get; } = [SkillType.SkillPointsDiscount];

    public static IReadOnlyList<SkillType> FactoryIncomeSkillTypes { get; } = [SkillType.AllFactoriesIncome, SkillType.SingleFactoryIncome];

    /// <summary>
    /// The cases are tried in order, so an event factory gets 9000 whatever its number, and
    /// FactorySeven gets 1000. The rest negate their root's id: factory number 2 has root -2000 and
    /// offset 2000.
    /// </summary>
    public static int GetSkillIdOffsetFor(Factory factory) => factory switch
    {
        _ when factory.IsEventFactory() => EventPath * PathSize,
        Factory.FactorySeven => PathSize,
        >= Factory.GeneralFactory and <= Factory.FurnitureFactory => -GetPathRootIdForFactory(factory),
        _ => throw new ArgumentOutOfRangeException(nameof(factory), factory, $"No case for skilloffset for {factory}"),
    };

    /// <summary>
    /// For AdCampaignModifier the factory is neither used nor checked.
    /// </summary>
    public static int GetSkillId(Factory factory, FactorySpecificSkill skill) =>
        skill == FactorySpecificSkill.AdCampaignModifier ? AdCampaignSkillId : GetSkillIdOffsetFor(factory) + (int)skill;

    /// <summary>
    /// SkillsTemporaryConfig hides the ids this gives for the food event factory, so an addition
    /// here also keeps that skill out of the tree and its reset.
    /// </summary>
    public static List<int> GetFactorySkillIdsFor(Factory factory) =>
        [.. GetTimedSkillIdsFor(factory), GetSkillId(factory, FactorySpecificSkill.RecipeLayoutAssistant)];

    public static List<int> GetTimedSkillIdsFor(Factory factory) =>
        [GetSkillId(factory, FactorySpecificSkill.WorkFaster), GetSkillId(factory, FactorySpecificSkill.RaisePrices)];

    public static int GetPathRootIdForFactory(Factory factory) => factory is >= Factory.GeneralFactory and <= Factory.FurnitureFactory
        ? -PathSize * (int)factory
        : throw new ArgumentOutOfRangeException(nameof(factory), factory, "The factory has no skill path");

    /// <summary>
    /// Abs lets roots and skills share one rule, and Floor drops the place in the path: -2000 and
    /// 2018 both give 2. The shared ad campaign skill 4010 counts to path 4, whichever factory
    /// asked for it, and path 9 always gives FoodEventFactory.
    /// </summary>
    public static Factory GetPathFactoryFromId(int skillId) => (int)Math.Floor(Math.Abs((double)skillId) / PathSize) switch
    {
        >= (int)Factory.GeneralFactory and <= (int)Factory.FurnitureFactory and var path => (Factory)path,
        EventPath => Factory.FoodEventFactory,
        _ => throw new ArgumentException($"Cannot associate skillId {skillId} to a factory."),
    };

    public static bool IsRootNode(int skillId) => skillId < 0;

    public static SkillType GetSkillType(int skillId, ISkillData skillData) => (SkillType)skillData.GetEffectId(skillId);
}
