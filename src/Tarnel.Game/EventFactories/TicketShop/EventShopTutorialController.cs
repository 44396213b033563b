using Tarnel.Game.EventFactories.Tickets;
using Tarnel.Game.Guidance.Tutorials;

namespace Tarnel.Game.EventFactories.TicketShop;

/// <summary>Reveals the event shop once the player holds a ticket.</summary>
public sealed class EventShopTutorialController : AbstractTutorialController
{
    public EventShopTutorialController(TutorialBaseModel model, IEventBus eventBus, EventTicketsCurrencyModel tickets)
        : base(model, eventBus) => PointFrom(tickets.Amount.Where(amount => amount > 0));
}
