/*
 * Connects the debug cheats to one factory build in two phases around the build steps. The global
 * phase needs only the savegame and arms the cleanup; the feature phase reads models, controllers
 * and bundles from the build context, so the steps that fill those must have run by then. Both
 * phases put their cheats into the inherited Disposer, which is cleared when the factory is torn
 * down. A build that follows has to go through both phases again, as nothing is carried over.
 */
using Tarnel.Game.Debug.Cheats;
using Tarnel.Game.Debug.Information;
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.EventFactories.Schedule;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.SceneManagement.Events;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Factories.Init;
using Tarnel.Game.Savegame.Records;

namespace Tarnel.Game.Startup.Build;

/// <summary>Hands the models of a build to the cheats. These cheats end with the factory, so none can act on what is gone.</summary>
public sealed class CheatWiring(
    DebugOptions options,
    TimeService time,
    IEventBus eventBus,
    ISceneManagementService scenes,
    BackendDebugInformation backendInformation,
    EventFactoryBackendService eventBackend,
    CashFactory cashModels,
    FactoryNetworthFactory networthModels) : AbstractDisposable
{
    /// <summary>Runs before the first step, so that every feature starts on the shifted clock.</summary>
    public void SetupGlobalCheats(BaseSavegame savegame)
    {
        // The subscription sits in the same Disposer that it clears, so it goes together with the
        // cheats and must be made anew for the next build. It comes first so that a build which
        // fails between the two phases is also cleaned up: BuildSupervisor publishes this event on
        // failure.
        eventBus.Receive<DisposeEverythingInFactoryEvent>().Subscribe(_ => Disposer.Clear()).AddTo(Disposer);
        backendInformation.SetSavegameId(savegame.MetaSavegame.SavegameId.Value);
        Disposer.Add(new TimeCheats(options, time, savegame.PayloadSavegame.CheatSavegame));
    }

    /// <summary>Runs after the last step.</summary>
    public void SetupFeatureCheats(FactoryBuildContext context)
    {
        // Kept in a local because the workstation cheats below take this same instance; a second
        // one would not be the one that is registered for disposal.
        var barriers = new BarrierCheats(options, context.Barriers);
        AbstractCheats[] cheats =
        [
            barriers,
            CreateCashCheats(context),
            new EventTicketsCheats(options, context.EventTickets.Model),
            new WorkstationCheats(options, context.SlotsController, barriers),
            new RecipeUpgradeCheats(options, context.RecipeUpgradeModels.Values),
            new FactoryUnlockCheats(options, context.FactoryOffers),
            new IdleCheats(options, context.FactorySession, context.Idle, time),
            new BonusRewardCheats(options, context.AdCampaigns[context.Factory].TimedModel, time),
            new ConsumableBoostCheats(options, context.ActiveBoost.Controller, context.Boosts),
            new DailyRewardsCheats(options, context.DailyRewards.Controller, context.DailyRewards.Claim),
            new SkillCheats(options, context.WorkFasterSkill, context.RaisePricesSkill, time),
            new SuperWorkerCheats(options, context.Crew, context.Chests, scenes),
            new EventFactoryCheats(options, context.Payload, context.EventSelector, eventBackend, eventBus),
        ];
        // Ownership passes to Disposer here. A cheat added to the array above is thereby disposed
        // of with the factory and needs no further code.
        Array.ForEach(cheats, Disposer.Add);
    }

    /// <summary>
    /// Covers all factories that have a savegame and not just the open one, so the models are
    /// created here from the saved records instead of being taken from the context.
    /// </summary>
    private CashCheats CreateCashCheats(FactoryBuildContext context)
    {
        var cheats = new CashCheats(options, context.SuperCashModel, context.SkillPoints.Model, context.SuperCashRates);
        foreach (var factory in Enum.GetValues<Factory>())
        {
            // A factory without a savegame is skipped: with records for two factories, two sets of
            // models are registered, whatever the number of enum values.
            if (context.Payload.FindFactorySavegame(factory) is { } saved)
            {
                cheats.RegisterCashModel(
                    factory,
                    cashModels.CreateCashModel(saved.CashSavegame, factory),
                    networthModels.CreateFactoryNetworthModel(saved.NetworthSavegame, factory),
                    cashModels.CreateCashModel(saved.PrestigeSavegame.PrestigeCurrencySavegame, factory));
            }
        }

        // Follows the loop so that the open factory's models, if it has a savegame, are already
        // registered when it is selected.
        cheats.SelectCashModel(context.Factory);
        return cheats;
    }
}
