/*
 * Binds the ticket entry to the currency model in both directions: Amount supplies the value, and
 * edits go through UpdateAmount.
 */
using Tarnel.Game.Debug.Options;
using Tarnel.Game.EventFactories.Tickets;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Shows and edits the event tickets.</summary>
public sealed class EventTicketsCheats : AbstractCheats
{
    public EventTicketsCheats(DebugOptions options, EventTicketsCurrencyModel tickets) =>
        options.EventTicketsValue.Mirror(tickets.Amount, tickets.UpdateAmount).AddTo(Disposer);
}
