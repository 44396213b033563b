using Tarnel.Game.Economy.Boosts.Init;
using Tarnel.Game.Economy.FactorySessions.Init;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.Income.Init;
using Tarnel.Game.Economy.OfflineEarnings;
using Tarnel.Game.Economy.OfflineEarnings.Init;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Economy.SalesModifiers.Init;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Prestige.Trophies.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Skills.Effects.Init;
using Tarnel.Game.SuperWorkers.Init;

namespace Tarnel.Game.Startup.Map;

/// <summary>Works out what a factory on the map has earned since it was left, with all that multiplies its income.</summary>
public sealed class MapIdleEarnings(
    SalesModifierFactory salesModifiers,
    SkillEffectFactory skillEffects,
    TrophiesFactory trophies,
    FactorySessionFactory sessions,
    IdleCashFactory income,
    ConsumableBoostsFactory boosts,
    IdleFeatureFactory idle,
    SuperWorkerFactory superWorkers,
    ClosedFactoryProduction production)
{
    public IdleModel CreateIdleModel(MapBuildContext context, FactorySavegame savegame, SlotsModel slots)
    {
        var factory = savegame.Factory.Value;
        var trophyList = trophies.CreateTrophiesDto(savegame, context.Skills);
        var saved = salesModifiers.CreateAllSalesModificationsForFactory(
            context.Payload.GlobalSalesModifierListSavegame, savegame.FactorySalesModifierListSavegame);
        List<SalesModifierModel> modifiers =
        [
            .. saved.Models,
            context.AdCampaigns[factory].SalesModifierModel,
            skillEffects.CreateFactoryIncomeModifier(context.Skills, factory),
            context.SocialBoost.Modifier,
            TrophyBoost(savegame, trophyList),
        ];
        var session = sessions.CreateFactorySessionModel(
            savegame.FactorySessionSavegame,
            savegame.FactoryIdleCashSavegame,
            context.Payload.AllTutorialsSavegame.BuySecondRecipeTutorialSavegame);
        return idle.CreateMapIdleBundle(new IdleIncomeSources(
            session,
            Income(context, savegame, slots, trophyList),
            salesModifiers.CreateSalesModifierCalculationController(modifiers),
            context.AdCampaigns[factory],
            boosts.CreateActiveConsumableBoostBundle(savegame.ActiveBoostSavegame),
            context.IdleVideoSkillFactor),
            isOpen: factory == context.CurrentFactory).Model;
    }

    /// <summary>
    /// The open factory keeps its own rate up to date under the map, and one that is not owned shows nothing. Any other is priced
    /// as it would produce on opening, which is kept off its savegame: the factory writes its rate when it runs.
    /// </summary>
    private IdleCashCalculationModel Income(MapBuildContext context, FactorySavegame savegame, SlotsModel slots, TrophiesBundle trophyList)
    {
        if (savegame.Factory.Value == context.CurrentFactory || !savegame.OwnershipSavegame.IsPurchased.Value)
        {
            return income.CreateIdleCashCalculationModel(savegame.IdleCashCalculationSavegame);
        }

        var model = income.CreateIdleCashCalculationModel(new IdleCashCalculationSavegame(new IdleCashCalculationSavegameData()));
        var workers = context.SuperWorkers ??= superWorkers.CreateSuperWorkers(context.Payload.SuperWorkerFeatureSavegame);
        production.CreateClosedFactoryIncomeController(savegame, slots, context.Skills, workers, trophyList.All, model);
        return model;
    }

    /// <summary>Trophies are won in the regular factories only, so an event's earnings take none.</summary>
    private SalesModifierModel TrophyBoost(FactorySavegame savegame, TrophiesBundle trophyList) => savegame.Factory.Value.IsEventFactory()
        ? salesModifiers.CreateSalesModifierModel(new EmptySalesModifierData(), SalesModifierName.Trophy)
        : trophyList.SalesModifierTotalTrophyBoost;
}
