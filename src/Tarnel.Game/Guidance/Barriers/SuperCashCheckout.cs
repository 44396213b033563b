using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Guidance.Barriers;

/// <summary>What a skip is paid with, the dialog that asks first, and the panel for a purse that is too light.</summary>
public sealed record SuperCashCheckout(
    SuperCashExchange SuperCash, ConfirmationController Confirmation, IVisibleController NeedMoreSuperCash);
