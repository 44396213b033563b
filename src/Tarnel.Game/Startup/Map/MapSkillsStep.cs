/*
 * Fills the context with the skill and boost models that later steps read, among them the idle
 * earnings of each island. The assignments build on one another: points first, then skills, then
 * the effects and offers that take them. The context's properties start as null with the
 * compiler's warning silenced, so a changed order would still compile and pass null on.
 */
using Tarnel.Game.Backend.SocialBoost.Init;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Economy.SalesModifiers.Init;
using Tarnel.Game.Skills.Effects.Init;
using Tarnel.Game.Skills.Init;
using Tarnel.Game.Skills.PointShop.Init;

namespace Tarnel.Game.Startup.Map;

/// <summary>Makes the skills and boosts that all islands share.</summary>
public sealed class MapSkillsStep(
    SkillPointFactory skillPoints,
    SkillInitializationFactory skills,
    SkillEffectFactory skillEffects,
    SkillPointShopFactory skillPointShop,
    SalesModifierFactory salesModifiers,
    SocialBoostFactory socialBoost) : IMapStep
{
    public void Run(MapBuildContext context)
    {
        context.SkillPoints = skillPoints.CreateSkillPointMcBundle(context.Payload.SkillTreeSavegame.SkillPointsSavegame);
        context.Skills = skills.CreateSkills(context.Payload, context.SkillPoints);
        context.IdleVideoSkillFactor = skillEffects.CreateIdleCashAdBoost(context.Skills);
        context.AdCampaigns = salesModifiers.CreateAdCampaignSalesModifiersForAllFactories(context.Payload.AllFactoriesSavegame);
        // Takes both the skills and the campaigns, so it has to follow both assignments.
        skillEffects.CreateAllAdCampaignSkillEffectControllers(context.Skills, context.AdCampaigns);
        context.SocialBoost = socialBoost.CreateSocialBoost();
        context.SkillPointCashOffers = skillPointShop.CreateCashOffers(context.Payload, context.Skills, context.SkillPoints.Controller);
    }
}
