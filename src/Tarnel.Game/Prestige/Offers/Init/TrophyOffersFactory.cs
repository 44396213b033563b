/*
 * Supplies what delivers the shop's trophies and what advertises them on the prestige screen.
 * CreateTrophyItemProcessors registers how a TrophyItemModel becomes a processor, which marks the
 * trophy as owned and opens the award panel. CreateOfferRewardsBanner waits for that panel to
 * close, so both must be given the same TrophyAward. SetupPrestigeOffers builds one card for the
 * scheduled limited offer and, where the factory has one, a second for its barrier offer.
 */
using Tarnel.Game.Economy.RewardSummaries;
using Tarnel.Game.Framework.SceneManagement.Transfer;
using Tarnel.Game.Prestige.Offers.Views;
using Tarnel.Game.Prestige.Research;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Shop.Availability.Init;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Items.Init;
using Tarnel.Game.Shop.LimitedOffers;
using Tarnel.Game.Shop.Offers;
using Tarnel.Game.Shop.Offers.Init;

namespace Tarnel.Game.Prestige.Offers.Init;

/// <summary>Makes what grants the shop's trophies, and the offers on the prestige screen.</summary>
public sealed class TrophyOffersFactory(
    SceneContext scene,
    TrophiesImporter catalogue,
    ISceneTransferService sceneTransfer,
    ItemProcessorFactory items,
    IapOfferBundleFactory offers,
    IapPackageAvailabilityFactory availability) : AbstractFactory(scene)
{
    public void CreateTrophyItemProcessors(
        PayloadSavegame payload, TrophiesBundle trophies, TrophyAward award, TrophiesLimitedOfferScheduleModel schedule) =>
        items.Register<TrophyItemModel>(item =>
        {
            // The store may deliver late, when another factory is open.
            var factory = IapUtil.TrophyOffersByFactory.Keys.First(owner => catalogue.GetIapId((int)item.Trophy, owner) == (int)item.Id);
            // Ownership is taken from the savegame of the factory that sells the trophy, not of
            // the one that is open. Both lookups throw when nothing matches, so a trophy on sale
            // needs an entry in the offer table and a saved record.
            var ownership = payload.GetFactorySavegame(factory).AllTrophiesSavegame.AllTrophies
                .First(saved => saved.Trophy.Value == item.Trophy).OwnershipSavegame;
            // Only a trophy of the open factory may end the running offer: one delivered late for
            // another factory gets the plain processor, which leaves this schedule alone.
            return Own(factory == trophies.Factory && IapUtil.TrophiesInLimitedOffers.Contains(item.Trophy)
                ? new TrophyLimitedOfferItemProcessor(ownership, trophies.All[item.Trophy], award, EventBus, schedule)
                : new TrophyItemProcessor(ownership, trophies.All[item.Trophy], award, EventBus));
        });

    public void CreateOfferRewardsBanner(CurrencyReceivedViewController banner, TrophyAward award) =>
        Own(new TrophyOfferRewardBannerController(banner, award.Panel, EventBus));

    public void SetupPrestigeOffers(
        Node parent, TrophiesBundle trophies, TrophiesLimitedOfferScheduleModel schedule, TutorialSavegame upgradeTutorial)
    {
        var onSale = availability.CreateLimitedOfferAvailability(schedule, LimitedOfferType.Trophies, trophies.Factory);
        SetupContainer(new Offer(schedule.GetValidIapPackageName(upgradeTutorial), schedule), onSale.IsAvailable);

        // Not each factory has a barrier offer; without an entry only the limited offer's card is
        // built.
        if (IapUtil.BarrierTrophyOffersByFactory.TryGetValue(trophies.Factory, out var barrierOffer))
        {
            SetupContainer(new Offer(barrierOffer), sceneTransfer.Get<BarrierTrophyOfferSceneTransferBundle>().IsOfferAvailable);
        }

        void SetupContainer(Offer offer, IReadOnlyReactiveProperty<bool> isAvailable) =>
            SetupView(PrestigeOfferContainerView.Template, view =>
            {
                // Each goes in right below the prestige section, so the one made last stands first, above the trophies.
                view.SetParent(parent);
                view.Node.SetSiblingIndex(1);
                (view.EventBus, view.IsIapAvailable, view.UpgradeFirstTrophySavegame) = (EventBus, isAvailable, upgradeTutorial);
                // The view's Setup subscribes to this trophy's ownership to hide the card, so the
                // package must name a trophy in the open factory's set.
                view.Trophy = trophies.All[IapUtil.GetTrophyFromIapPackageName(offer.Bundle)];
                offers.CreateOfferPanel(offer, view.Node, Observable.Return(true));
            });
    }
}
