/*
 * Wires the sale of factory cash in two forms: a tile for each configured setting, and a
 * controller for a limited offer. Both get their controller from CreateController and react to its
 * Purchases, which fires after the cash was credited: a tile with a burst of particles, the offer
 * by marking itself bought and showing a summary.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.RewardSummaries;
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.InstantCash.Views;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.LimitedOffers;

namespace Tarnel.Game.Shop.InstantCash.Init;

/// <summary>Makes the sales of cash for super cash: the shop's tiles and the limited offer.</summary>
public sealed class InstantCashFactory(SceneContext scene, IapConfig config, BundleImporter bundles, FactoryVisualsService looks)
    : AbstractFactory(scene)
{
    public void SetupInstantCashShopItemViews(
        Node parent, InstantCashCheckout checkout, CurrencyBufferController buffer, Node particlesTarget)
    {
        foreach (var setting in config.InstantCashSettings)
        {
            // A tile's price is also its worth: the one for 200 charges 200 and pays the income
            // that 200 super cash buys.
            var controller = CreateController(setting.SuperCashCost, setting.SuperCashCost, checkout);
            var tile = SetupView(InstantCashShopItemView.Template, view =>
            {
                (view.Setting, view.Controller, view.Income) = (setting, controller, checkout.Exchange.Income);
                view.Visuals = looks.GetFactoryVisualsConfig(checkout.Cash.Factory);
                view.SetParent(parent);
            });
            Own(controller.Purchases.Subscribe(gain => buffer.UpdateBufferAndParticles(gain, tile.ParticlesOrigin, particlesTarget)));
        }
    }

    /// <summary>No processor grants this bundle: its items only say how much super cash the cash is worth.</summary>
    public InstantCashShopItemController CreateInstantCashOffer(
        BundleId bundle, InstantCashCheckout checkout, AbstractLimitedOfferScheduleModel schedule, CurrencyReceivedViewController summary)
    {
        // Only currency items count towards the worth, while the price comes from the config. With
        // a price of 200 and two items of 300, the player pays 200 and gets cash worth 600.
        var worth = bundles.GetBundleModel(bundle).Items.OfType<CurrencyItemModel>().Sum(item => item.Amount);
        var controller = CreateController(config.GetInstantCashOfferCost(bundle), worth, checkout);
        // A cancelled confirmation or a failed payment emits nothing, so neither marks the offer
        // as bought.
        Own(controller.Purchases.Subscribe(gain =>
        {
            schedule.SetOfferBought(LimitedOfferType.InstantCash);
            summary.ShowForRewards(new() { Cash = new Dictionary<Factory, double> { [checkout.Cash.Factory] = gain } });
        }));
        return controller;
    }

    private InstantCashShopItemController CreateController(double cost, double worth, InstantCashCheckout checkout) =>
        Own(new InstantCashShopItemController(Own(new InstantCashShopItemModel(cost, checkout.Cash.Factory)), worth, checkout));
}
