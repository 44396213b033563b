using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Economy.Boosts.Views;

/// <summary>The inventory's panel, its tiles and the button that opens it.</summary>
public sealed record ConsumableBoostInventoryViewBundle(
    OpenConsumableBoostInventoryView OpenConsumableBoostInventoryView,
    ConsumableBoostInventoryView ConsumableBoostInventoryView,
    IReadOnlyList<ConsumableBoostInventoryItemView> ConsumableBoostItemViews,
    PanelController InventoryPanelController);
