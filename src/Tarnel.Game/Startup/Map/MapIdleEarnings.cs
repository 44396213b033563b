using Tarnel.Game.Economy.Boosts.Init;
using Tarnel.Game.Economy.FactorySessions.Init;
using Tarnel.Game.Economy.Income.Init;
using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.Economy.OfflineEarnings.Init;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Economy.SalesModifiers.Init;
using Tarnel.Game.Prestige.Trophies.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Skills.Effects.Init;

namespace Tarnel.Game.Startup.Map;

/// <summary>Works out what a factory on the map has earned since it was left, with all that multiplies its income.</summary>
public sealed class MapIdleEarnings(
    SalesModifierFactory salesModifiers,
    SkillEffectFactory skillEffects,
    TrophiesFactory trophies,
    FactorySessionFactory sessions,
    IdleCashFactory income,
    ConsumableBoostsFactory boosts,
    IdleFeatureFactory idle)
{
    public IdleModel CreateIdleModel(MapBuildContext context, FactorySavegame savegame)
    {
        var factory = savegame.Factory.Value;
        var saved = salesModifiers.CreateAllSalesModificationsForFactory(
            context.Payload.GlobalSalesModifierListSavegame, savegame.FactorySalesModifierListSavegame);
        List<SalesModifierModel> modifiers =
        [
            .. saved.Models,
            context.AdCampaigns[factory].SalesModifierModel,
            skillEffects.CreateFactoryIncomeModifier(context.Skills, factory),
            context.SocialBoost.Modifier,
            TrophyBoost(context, savegame),
        ];
        var session = sessions.CreateFactorySessionModel(
            savegame.FactorySessionSavegame,
            savegame.FactoryIdleCashSavegame,
            context.Payload.AllTutorialsSavegame.BuySecondRecipeTutorialSavegame);
        return idle.CreateMapIdleBundle(new IdleIncomeSources(
            session,
            income.CreateIdleCashCalculationModel(savegame.IdleCashCalculationSavegame),
            salesModifiers.CreateSalesModifierCalculationController(modifiers),
            context.AdCampaigns[factory],
            boosts.CreateActiveConsumableBoostBundle(savegame.ActiveBoostSavegame),
            context.IdleVideoSkillFactor)).Model;
    }

    /// <summary>Trophies are won in the regular factories only, so an event's earnings take none.</summary>
    private SalesModifierModel TrophyBoost(MapBuildContext context, FactorySavegame savegame) => savegame.Factory.Value.IsEventFactory()
        ? salesModifiers.CreateSalesModifierModel(new EmptySalesModifierData(), SalesModifierName.Trophy)
        : trophies.CreateTrophiesDto(savegame, context.Skills).SalesModifierTotalTrophyBoost;
}
