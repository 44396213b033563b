using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Shop.ChestItems;

/// <summary>What buying a chest with super cash goes through.</summary>
public sealed record ChestCheckout(
    SuperCashController SuperCash,
    ConfirmationController Confirmation,
    ReturnablePanelController NeedMoreSuperCash,
    PanelController Shop,
    ChestCardsDistributionController Chests);
