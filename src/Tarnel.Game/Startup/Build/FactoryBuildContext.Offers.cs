using Tarnel.Game.EventFactories.Tickets;
using Tarnel.Game.Framework;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.LimitedOffers;
using Tarnel.Game.Shop.Panels;
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.Startup.Build;

// Rewards, the shop and its offers.
public sealed partial class FactoryBuildContext
{
    public McBundle<EventTicketsCurrencyModel, EventTicketsCurrencyController> EventTickets { get; set; } = null!;

    public RewardProcessorFacade Rewards { get; set; } = null!;

    public ShopController Shop { get; set; } = null!;

    public TrophiesLimitedOfferScheduleModel TrophyOfferSchedule { get; set; } = null!;

    public InstantAndSuperCashLimitedOfferScheduleModel CashOfferSchedule { get; set; } = null!;

    /// <summary>Tells the player that super cash is missing, and leads to the shop.</summary>
    public ReturnablePanelController NeedMoreSuperCash { get; set; } = null!;
}
