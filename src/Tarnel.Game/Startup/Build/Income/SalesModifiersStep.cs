/*
 * Collects the income multipliers of this factory in SaleModifierModels and makes one calculation
 * from them. Run adds stored modifiers, the ad campaign, the social boost and the skill income,
 * and lets PrestigeSetup add the trophies. The order matters at the end, where the list is handed
 * over.
 */
using Tarnel.Game.Backend.SocialBoost.Init;
using Tarnel.Game.Economy.SalesModifiers.Init;
using Tarnel.Game.Skills.Effects.Init;

namespace Tarnel.Game.Startup.Build.Income;

/// <summary>Makes everything that multiplies income, with prestige and trophies.</summary>
public sealed class SalesModifiersStep(
    SalesModifierFactory salesModifiers,
    SkillEffectFactory skillEffects,
    PrestigeSetup prestige,
    SocialBoostFactory socialBoosts) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.SalesModifiers = salesModifiers.CreateAllSalesModificationsForFactory(
            context.Payload.GlobalSalesModifierListSavegame, context.FactorySavegame.FactorySalesModifierListSavegame);
        context.AdCampaigns = salesModifiers.CreateAdCampaignSalesModifiersForAllFactories(context.Payload.AllFactoriesSavegame);
        // Campaigns are made for all factories, but only the current one's modifier counts here:
        // three stored models give four entries.
        context.SaleModifierModels.AddRange([.. context.SalesModifiers.Models, context.AdCampaigns[context.Factory].SalesModifierModel]);

        (context.SocialBoost, var socialModifier) = socialBoosts.CreateSocialBoost();
        context.SaleModifierModels.Add(socialModifier);
        skillEffects.CreateAllAdCampaignSkillEffectControllers(context.Skills, context.AdCampaigns);
        context.SaleModifierModels.Add(skillEffects.CreateFactoryIncomeModifier(context.Skills, context.Factory));
        context.BoostsAllFactories = skillEffects.CreateBoostsAllFactories(context.Skills);
        context.IdleVideoSkillFactor = skillEffects.CreateIdleCashAdBoost(context.Skills);

        prestige.Run(context);
        // Comes last so that the list is complete and the calculation need not notice later
        // additions.
        context.SalesModifierCalculation = salesModifiers.CreateSalesModifierCalculationController(context.SaleModifierModels);
    }
}
