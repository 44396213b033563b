using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Shop.InstantCash;

/// <summary>What instant cash is priced by and paid with, the balance it goes to, and the panels on the way.</summary>
public sealed record InstantCashCheckout(
    SuperCashExchange Exchange, CashModel Cash, ConfirmationController Confirmation, ReturnablePanelController NeedMoreSuperCash);
