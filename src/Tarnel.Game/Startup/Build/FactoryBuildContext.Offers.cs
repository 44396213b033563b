using Tarnel.Game.Economy.Currencies.Views;
using Tarnel.Game.EventFactories.Tickets;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.LimitedOffers;
using Tarnel.Game.Shop.Panels;
using Tarnel.Game.Shop.Panels.Views;
using Tarnel.Game.Shop.Rewards;
using Tarnel.Game.Shop.StarterPackages;

namespace Tarnel.Game.Startup.Build;

// Rewards, the shop and its offers.
public sealed partial class FactoryBuildContext
{
    public McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> EventTickets { get; set; } = null!;

    public RewardProcessorFacade Rewards { get; set; } = null!;

    public ShopController Shop { get; set; } = null!;

    public TrophiesLimitedOfferScheduleModel TrophyOfferSchedule { get; set; } = null!;

    public InstantAndSuperCashLimitedOfferScheduleModel CashOfferSchedule { get; set; } = null!;

    /// <summary>Tells the player that super cash is missing, and leads to the shop: for recipes, research, barriers and slots.</summary>
    public ReturnablePanelController NeedMoreSuperCash { get; set; } = null!;

    /// <summary>Opens over the shop when what it sells for super cash is too dear: skill points, instant cash, boosts, chests.</summary>
    public ReturnablePanelController ShopNeedMoreSuperCash { get; set; } = null!;

    public ActiveShopView ShopRoot { get; set; } = null!;

    public IapShopView ShopView { get; set; } = null!;

    public ShopButtonView ShopButton { get; set; } = null!;

    public CurrencyView ShopCashView { get; set; } = null!;

    public CurrencyView ShopSkillPointsView { get; set; } = null!;

    public StarterPackage StarterPackage { get; set; } = null!;

    public Node StarterPackageBubble { get; set; } = null!;

    /// <summary>A one-time notice, which the starter package's pop-up gives way to.</summary>
    public PanelController SkillTreeUpdatePanel { get; set; } = null!;
}
