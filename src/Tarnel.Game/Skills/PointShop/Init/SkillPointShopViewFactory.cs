using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Panels.Init;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Skills.Entries.Init;
using Tarnel.Game.Skills.PointShop.Views;

namespace Tarnel.Game.Skills.PointShop.Init;

/// <summary>Shows the offers of skill points.</summary>
public sealed class SkillPointShopViewFactory(
    SceneContext scene,
    PanelFactory panels,
    PanelHelperFactory panelHelper,
    SkillTreeOpenFactory entries,
    HudFactory huds,
    CurrencyFactory currencies) : AbstractFactory(scene)
{
    /// <summary>
    /// The shop comes with a top bar of its own, over the scene's: its counter of skill points receives what is bought, and its cross
    /// closes the shop and stays in the tree.
    /// </summary>
    public SkillPointShop CreateSkillPointShop(
        Node buttonParent,
        IReadOnlyList<SkillPointPurchaseBundle> offers,
        AbstractCurrencyModel skillPoints,
        CurrencyBufferController buffer,
        Factory factory)
    {
        var panel = panels.CreatePanel(stackable: false);
        var shop = panelHelper.SetupStandingPanel(SetupView(SkillPointShopView.Template), panel);
        var hud = huds.CreateHudViewWithCloseVisibleView(HudType.Gray, HudVisibility.Top, shop.Node, panel);
        var counter = currencies.SetupCurrencyView(hud.Slot(HudSlot.Cash), skillPoints, buffer, CurrencyViewType.SkillPoint, factory);
        var delivery = new SkillPointDelivery(buffer, counter.ParticlesTarget, EventBus);
        var lines = offers.Select(offer => SetupView(BuySkillPointView.Template, view =>
        {
            view.SetParent(shop.OfferParent);
            (view.Offer, view.Delivery) = (offer, delivery);
        })).ToList();

        var button = SetupView(SkillPointShopButtonView.Template, view => view.SetParent(buttonParent));
        panelHelper.SetupOpenButton(button.Button, panel);
        entries.SetupSkillPointPurchasableView(button.Node, offers.OfType<CashSkillPointOffer>());
        return new(panel, button, lines);
    }

    /// <summary>The tiles of the main shop.</summary>
    public void CreateSkillPointOfferItemViews(
        Node section,
        IEnumerable<SkillPointPurchaseBundle> offers,
        IVisibleController needMoreSuperCash,
        CurrencyBufferController buffer,
        Node counter)
    {
        var delivery = new SkillPointDelivery(buffer, counter, EventBus);
        foreach (var offer in offers)
        {
            SetupView(SkillPointOfferItemView.Template, view =>
            {
                view.SetParent(section);
                (view.Offer, view.Delivery, view.NeedMoreSuperCash) = (offer, delivery, needMoreSuperCash);
            });
        }
    }
}

/// <summary>The tree's shop with the button that opens it.</summary>
public sealed record SkillPointShop(PanelController Panel, SkillPointShopButtonView OpenButton, IReadOnlyList<BuySkillPointView> Lines);
