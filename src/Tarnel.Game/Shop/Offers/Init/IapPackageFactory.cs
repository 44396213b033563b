/*
 * Two sections of the shop get their tiles here, one per bundle, and both public methods end in
 * SetupPackage, which picks the section from the bundle itself. They differ in what they pass:
 * super cash goes in without conditions or a factor, a booster with its ownership and its
 * multiplier.
 */
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Shop.Availability;
using Tarnel.Game.Shop.Availability.Init;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Offers.Views;
using Tarnel.Game.Shop.Panels.Views;
using Tarnel.Game.Shop.Purchases.Init;

namespace Tarnel.Game.Shop.Offers.Init;

/// <summary>Fills the shop's sections of super cash and of permanent boosters.</summary>
public sealed class IapPackageFactory(
    SceneContext scene, BundleImporter bundles, OffersConfig looks, IapFactory purchases, IapPackageAvailabilityFactory availability)
    : AbstractFactory(scene)
{
    public void SetupSuperCashPackages(IapShopView shop)
    {
        foreach (var bundle in BundleUtils.SuperCashBundles)
        {
            SetupPackage(shop, bundle, availability.CreateAvailability([]));
        }
    }

    /// <summary>The boosters stand in the order in which the package table names their bundles.</summary>
    public void SetupPermanentBoosterPackages(IapShopView shop, SavedSalesModifiers modifiers)
    {
        foreach (var (bundle, name) in bundles.PermanentBoosterBundles)
        {
            // The name paired with the bundle must have an entry among the saved modifiers, since
            // both ownership and factor are read from it.
            var booster = modifiers.PermanentSalesModifiers[name];
            var onSale = availability.CreateOwnershipAvailability(booster.OwnershipModel);
            SetupPackage(shop, bundle.Id, onSale, booster.SalesModifierModel.FactorWhenActive.Value);
        }
    }

    /// <summary>
    /// A null factor hides the tile's details and multiplier. The view casts the factor to int, so
    /// 2.5 would read as 2.
    /// </summary>
    private void SetupPackage(IapShopView shop, BundleId bundle, IapPackageAvailabilityModel package, double? factor = null) =>
        SetupView(IapPackageView.Template, view =>
        {
            (view.Bundle, view.Look) = (bundles.GetBundleModel(bundle), looks.GetIapPackageSetting(bundle));
            (view.IsAvailable, view.Factor) = (package.IsAvailable, factor);
            view.SetParent(shop.Section(bundle.ToShopSection()));
            purchases.SetupBuyButton(view.BuyButton, bundle);
        });
}
