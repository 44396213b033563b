/*
 * Turns a skill id into the model class that fits its type. The type is looked up in the skill
 * table, packed with the id and the level table into a definition, and matched in one switch. The
 * resulting model is owned by the scene.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;
using Tarnel.Game.Skills.LayoutAssistant;
using Tarnel.Game.Skills.Models;

namespace Tarnel.Game.Skills.Init;

/// <summary>Makes the model that belongs to each type of skill.</summary>
public sealed class SkillFactory(SceneContext scene, SkillImporter skills, SkillLevelsImporter levels, RecipeImporter recipes)
    : AbstractFactory(scene)
{
    public AbstractSkillModel CreateSkillModel(int id)
    {
        var skill = new SkillDefinition(id, SkillsUtil.GetSkillType(id, skills), levels);
        // Arms are tried from the top, so the two walking speeds are taken before the power range
        // is tested. The ranges follow the numeric order of SkillType: a value added between
        // OverallPower and WorkstationPower becomes a PowerSkillModel without an arm of its own. A
        // type that no arm matches throws, so a new kind of skill needs its arm here.
        return Own<AbstractSkillModel>(skill.Type switch
        {
            SkillType.RedBell => new WorkFasterSkillModel(skill),
            SkillType.YellowBell => new RaisePricesSkillModel(skill),
            SkillType.ProductionAssistant => new RecipeLayoutAssistantSkillModel(skill, DefaultProductOf(id)),
            SkillType.MarketWalkingSpeed or SkillType.WarehouseWalkingSpeed => new SpeedSkillModel(skill),
            >= SkillType.OverallPower and <= SkillType.WorkstationPower => new PowerSkillModel(skill),
            SkillType.AllFactoriesIncome => new FactoryIncomeSkillModel(skill),
            SkillType.SingleFactoryIncome => new SingleFactoryIncomeSkillModel(skill),
            >= SkillType.AllRecipes and <= SkillType.RubyRecipe => new RecipeSkillModel(skill),
            SkillType.AdCampaignMaxDuration => new AdCampaignMaxDurationSkillModel(skill),
            SkillType.AdCampaignBoost => new AdCampaignBoostSkillModel(skill),
            SkillType.AdCampaignDuration => new AdCampaignTimePerExtensionSkillModel(skill),
            SkillType.ResearchTimeSkipExtension or SkillType.BarrierTimeSkipExtension => new TimeSkipExtensionSkillModel(skill),
            SkillType.BoostAllFactories => new BoostAllFactoriesSkillModel(skill),
            SkillType.IdleCashAdBoost => new IdleCashAdBoostSkillModel(skill),
            SkillType.SkillPointsDiscount => new SkillPointsDiscountSkillModel(skill),
            SkillType.PrestigeStarsBoost => new PrestigeSkillModel(skill),
            SkillType.TrophyBoostPrimary => new TrophyBoostPrimarySkillModel(skill),
            SkillType.TrophyBoostSecondary => new TrophyBoostSecondarySkillModel(skill),
            SkillType.BarrierTimeReduction => new TimeReductionSkillModel(skill),
            _ => throw new ArgumentException($"Unsupported skill {id}", "skill"),
        });
    }

    /// <summary>
    /// Goes from the skill's id to the factory of its path, and from there to the product of that
    /// factory's default recipe.
    /// </summary>
    private Resource DefaultProductOf(int id) => recipes.GetDefaultRecipeForFactory(SkillsUtil.GetPathFactoryFromId(id)).Output;
}
