using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.EventFactories.Tickets;

/// <summary>The player's event tickets, which outlast the event that paid them.</summary>
public sealed class EventTicketsCurrencyModel(CurrencySavegame savegame) : AbstractCurrencyModel(savegame);
