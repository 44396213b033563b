/*
 * Wires savegames, choosers and schedules together, and has the BundleProcessorFactory register
 * what a purchase grants. Each Create method for a schedule returns it already running and owned
 * by this factory. Trophy bundles are the exception in that their schedule registers nothing:
 * CreateTrophyOfferBundleProcessors does it for all factories and has to be called as well.
 */
using Tarnel.Game.Guidance.Tutorials;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Economy;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Bundles.Init;
using Tarnel.Game.Shop.LimitedOffers.Choosers;

namespace Tarnel.Game.Shop.LimitedOffers.Init;

/// <summary>Starts the schedules of the limited offers, and registers what grants their bundles.</summary>
public sealed class LimitedOffersFactory(SceneContext scene, IapConfig config, BundleProcessorFactory processors) : AbstractFactory(scene)
{
    public InstantAndSuperCashLimitedOfferScheduleModel CreateInstantAndSuperCashSchedule(BaseSavegame savegame, Factory factory)
    {
        var payload = savegame.PayloadSavegame;
        // The first factory is fixed, whichever factory is open: it decides the unlocking, while
        // the instant-cash offer belongs to the factory passed in.
        var (offers, firstFactory) = (payload.LimitedOfferSavegame, payload.GetFactorySavegame(Factory.GeneralFactory));
        // Registered before the schedule starts, since Setup may make the offer valid at once. The
        // bundle gets the same ownership flag that SuperCashOfferChooser reads.
        processors.CreateOneTimeBundle(BundleId.Small_SuperCashOffer, offers.SuperCashOfferOwnership);
        return Start(new InstantAndSuperCashLimitedOfferScheduleModel(
            offers,
            savegame.MetaSavegame.SavegameCreatedTimestamp,
            new SuperCashOfferChooser(offers, firstFactory, config),
            new InstantCashOfferChooser(payload.GetFactorySavegame(factory), firstFactory, payload.AllTutorialsSavegame, config),
            config.InstantAndSuperCashOfferRhythmInDays));
    }

    public TrophiesLimitedOfferScheduleModel CreateTrophySchedule(PayloadSavegame payload, Factory factory)
    {
        // Turn, purchase flag and owned trophies are read from this factory's savegame, so each
        // factory goes through its offers independently.
        var savegame = payload.GetFactorySavegame(factory);
        var chooser = new TrophiesOfferChooser(savegame, payload.AllTutorialsSavegame);
        return Start(new TrophiesLimitedOfferScheduleModel(savegame, chooser, config.TrophyOfferRhythmInDays));
    }

    public ConsumableBoostOfferSchedulerModel CreateBoostOfferSchedule(
        BundleId bundle, ConsumableBoostLimitedOfferSavegame savegame, MetaSavegame meta, ITutorialModel useBoostTutorial)
    {
        // A plain bundle and not a one-time one, because the same boosts are sold again on later
        // offer days.
        processors.CreateBundleProcessor(bundle);
        var chooser = new ConsumableBoostsOfferChooser(bundle, savegame, useBoostTutorial);
        return Start(new ConsumableBoostOfferSchedulerModel(savegame, meta.SavegameCreatedTimestamp, chooser));
    }

    /// <summary>Registers the limited and the barrier trophy offers of all factories.</summary>
    public void CreateTrophyOfferBundleProcessors(PayloadSavegame payload)
    {
        foreach (var (factory, offers) in IapUtil.TrophyLimitedOffersByFactory)
        {
            var savegame = payload.GetFactorySavegame(factory);
            // The lookup throws for a factory that has limited offers but no barrier offer, so
            // both tables need the same factories.
            processors.CreateOneTimeBundle(IapUtil.BarrierTrophyOffersByFactory[factory], savegame.HasBoughtBarrierTrophyOfferSavegame);
            foreach (var offer in offers)
            {
                // All limited offers of a factory share one flag, the one that
                // TrophiesOfferChooser reads, while the barrier offer has its own.
                processors.CreateOneTimeBundle(offer, savegame.HasBoughtTrophyOfferSavegame);
            }
        }
    }

    private T Start<T>(T schedule)
        where T : AbstractLimitedOfferScheduleModel
    {
        // Setup runs the first check before it returns, so callers receive a schedule whose type,
        // validity and time left are already set.
        Own(schedule).Setup();
        return schedule;
    }
}
