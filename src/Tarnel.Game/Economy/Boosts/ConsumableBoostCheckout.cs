using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>What boosts are paid with, and the panels that a purchase leads through.</summary>
public sealed record ConsumableBoostCheckout(
    SuperCashController SuperCash,
    ConsumableBoostReceivedController Received,
    ConfirmationController Confirmation,
    ReturnablePanelController NeedMoreSuperCash);
