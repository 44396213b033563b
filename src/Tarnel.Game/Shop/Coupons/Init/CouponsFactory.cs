/*
 * Wires up the two panels of a redemption around one shared model: the controller writes to it,
 * the form shows its waiting and refusal, and the banner shows its amount. Only the form's panel
 * is returned, because the controller opens the banner itself after a valid coupon.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Savegame;
using Tarnel.Game.Shop.Coupons.Views;

namespace Tarnel.Game.Shop.Coupons.Init;

/// <summary>Makes the coupon panel and the banner that follows it.</summary>
public sealed class CouponsFactory(
    SceneContext scene,
    CouponService service,
    IConnectivityService connectivity,
    SavegameSaver saver,
    PanelFactory panels,
    PanelHelperFactory panelHelper) : AbstractFactory(scene)
{
    public PanelController CreateCouponsPanel(SuperCashController superCash)
    {
        // Both views and the controller must use this same instance, or the banner would never
        // learn the amount.
        var model = Own(new CouponRedeemModel());

        // Neither stacks, so the banner closes the panel, as the panel closes the settings.
        var banner = panels.CreatePanel(stackable: false);
        var claimed = SetupView(CouponClaimedView.Template, view => view.Model = model);
        panelHelper.SetupPanel(claimed, banner, claimed.ContinueButton);

        var panel = panels.CreatePanel(stackable: false, useDarkFader: true);
        // The controller takes the banner's panel, so that has to exist by now.
        var controller = Own(new CouponRedeemController(model, service, superCash, saver, banner, EventBus));
        var form = SetupView(CouponRedeemView.Template, view =>
            (view.Controller, view.Connectivity, view.EventBus) = (controller, connectivity, EventBus));
        panelHelper.SetupStandingPanel(form, panel);
        return panel;
    }
}
