/*
 * Puts the cash counter into its HUD slot and wires its two ways out. CashModel, CashBuffer,
 * SalesExplanation and Shop must be set already. The resulting CashView is read later by IdleStep
 * and FeatureUnlocksStep.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Panels.Init;

namespace Tarnel.Game.Startup.Build.Finish;

/// <summary>Makes the cash counter of the HUD.</summary>
public sealed class CashViewStep(
    CurrencyFactory currencies,
    ShopFactory shop,
    PanelHelperFactory panelHelper) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        context.CashView = currencies.SetupCurrencyView(
            context.Hud.Slot(HudSlot.Cash),
            context.CashModel,
            context.CashBuffer,
            CurrencyViewType.Money,
            context.Factory,
            hasShop: true,
            hasInfo: true);
        // The counter itself opens the sales explanation, while its shop button leads to the
        // instant cash section.
        panelHelper.SetupOpenButton(context.CashView.Counter, context.SalesExplanation);
        shop.SetupShopSectionButton(context.CashView.Counter.ShopButton, context.Shop, IapShopSection.InstantCashItems);
    }
}
