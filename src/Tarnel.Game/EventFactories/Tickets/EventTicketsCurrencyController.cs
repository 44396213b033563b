using Tarnel.Game.Economy.Currencies;

namespace Tarnel.Game.EventFactories.Tickets;

/// <summary>Earns and spends event tickets.</summary>
public sealed class EventTicketsCurrencyController(EventTicketsCurrencyModel model) : AbstractCurrencyController(model);
