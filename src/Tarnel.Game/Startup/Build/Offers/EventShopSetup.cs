/*
 * Builds the event tab of the shop, where tickets are spent. ShopCurrenciesStep runs it after
 * making the shop button, which the tutorial points at, and RewardProcessingStep must have set
 * context.Rewards.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Economy.Currencies.Init;
using Tarnel.Game.EventFactories.TicketShop.Init;
using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Hud.Init;

namespace Tarnel.Game.Startup.Build.Offers;

/// <summary>Fills the shop's second tab and gives it a HUD of its own.</summary>
public sealed class EventShopSetup(EventShopFactory eventShop, HudFactory huds, CurrencyFactory currencies) : IBuildStep
{
    public void Run(FactoryBuildContext context)
    {
        var (tab, (tickets, purse)) = (context.ShopRoot.EventShopParent, context.EventTickets);
        eventShop.CreateEventShopView(tab, context.Skills, purse, context.Rewards);
        eventShop.CreateEventShopTutorial(context.Factory, context.ShopRoot, context.ShopButton.Button, tickets);

        var hud = huds.CreateHudViewWithCloseVisibleView(HudType.Blue, HudVisibility.Both, tab, context.Shop);
        // Asks the shop root on each call, so the answer follows its current state.
        hud.PanelHoldsBar = () => context.ShopRoot.HasBar;
        // Slot names tell only the place on the HUD: here the cash slot shows skill points and the
        // super cash slot shows event tickets.
        currencies.SetupCurrencyView(
            hud.Slot(HudSlot.Cash), context.SkillPoints.Model, context.SkillPointsBuffer, CurrencyViewType.SkillPoint, context.Factory);
        currencies.SetupCurrencyView(
            hud.Slot(HudSlot.SuperCash), tickets, context.EventTicketsBuffer, CurrencyViewType.EventTickets, context.Factory);
    }
}
