/*
 * Takes the tickets first and runs the grant only if that succeeded, so a tap that comes when the
 * balance is too low gives nothing.
 */
using Tarnel.Game.EventFactories.Tickets;

namespace Tarnel.Game.EventFactories.TicketShop;

/// <summary>Sells one item for tickets, without asking again.</summary>
public sealed class EventShopPurchaseController(double cost, EventTicketsCurrencyController tickets, Action grant) : AbstractController
{
    public double Cost => cost;

    /// <summary>
    /// A balance equal to the cost is enough.
    /// </summary>
    public IObservable<bool> CanAfford => tickets.CurrencyModel.Amount.Select(amount => cost <= amount);

    public void Purchase()
    {
        if (tickets.TrySpend(cost))
        {
            grant();
        }
    }
}
