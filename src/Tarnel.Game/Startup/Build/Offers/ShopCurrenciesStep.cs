/*
 * Gives the shop its own HUD with currency counters and makes the panels that open when super cash
 * runs short. Run needs the controller, root and view from IapShopStep. ShopOffersStep and the
 * floor steps later use the panels and counters left in the context, so this step goes before
 * them.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Panels.Init;
using Tarnel.Game.Skills.PointShop.Init;

namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Makes the shop's currency views, its skill points and its panel for missing super cash.</summary>
public sealed class ShopCurrenciesStep(
    ShopFactory shop,
    EventShopSetup eventShop,
    HudFactory huds,
    CurrencyFactory currencies,
    SkillPointShopFactory skillPointOffers,
    SkillPointShopViewFactory skillPointTiles) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        // Two panels exist for two places: the first is opened by the slot offer on the factory
        // floor, the second goes to the checkouts inside the shop.
        context.NeedMoreSuperCash = shop.CreateNeedMoreSupercashPanel(context.Shop);
        context.ShopNeedMoreSuperCash = shop.CreateNeedMoreSupercashScreenOverlayPanel(context.Shop);
        context.ShopButton = shop.CreateShopButton(context.Hud.Slot(HudSlot.Shop), context.Shop);
        shop.SetupShopSectionButton(context.SuperCashView.Counter.ShopButton, context.Shop, IapShopSection.SuperCashItems);

        var hud = huds.CreateHudViewWithCloseVisibleView(HudType.Gold, HudVisibility.Both, context.ShopRoot.IapShopParent, context.Shop);
        hud.PanelHoldsBar = () => context.ShopRoot.HasBar;
        // Skill points take the idle cash slot. This view and the cash view are kept because
        // purchases send their particles to them; the super cash view is not needed again.
        context.ShopSkillPointsView = currencies.SetupCurrencyView(
            hud.Slot(HudSlot.IdleCash), context.SkillPoints.Model, context.SkillPointsBuffer, CurrencyViewType.SkillPoint, context.Factory);
        context.ShopCashView = currencies.SetupCurrencyView(
            hud.Slot(HudSlot.Cash), context.CashModel, context.CashBuffer, CurrencyViewType.Money, context.Factory);
        currencies.SetupCurrencyView(
            hud.Slot(HudSlot.SuperCash), context.SuperCashModel, context.SuperCashBuffer, CurrencyViewType.SuperCash, context.Factory);

        // Stays below the line that sets context.ShopButton, which the event shop's tutorial
        // reads.
        eventShop.Run(context);

        // Bought points fly to the shop's own skill point counter, so that view must be made
        // first.
        skillPointTiles.CreateSkillPointOfferItemViews(
            context.ShopView.Section(IapShopSection.SkillPoints),
            skillPointOffers.CreateIapShopSkillPointPurchaseBundles(
                context.SkillPoints.Controller, context.SuperCashController, context.Confirmation),
            context.ShopNeedMoreSuperCash,
            context.SkillPointsBuffer,
            context.ShopSkillPointsView.ParticlesTarget);
    }
}
