/*
 * Lays out the inventory dialog: a grid for the boost tiles and a card whose button leads to the
 * store. It subscribes to nothing itself, so whoever builds it fills the grid through ItemsParent
 * and wires the store button.
 */
namespace Tarnel.Game.Economy.Boosts.Views;

/// <summary>The panel of the boosts that the player holds.</summary>
public sealed class ConsumableBoostInventoryView : AbstractView
{
    private Grid _items = null!;
    private SkinButton _openStore = null!;

    public Node ItemsParent => _items;

    public Button OpenStoreButton => _openStore;

    public static ConsumableBoostInventoryView Template() => Ui.Dialog<ConsumableBoostInventoryView>(view =>
    [
        Ui.Title(LocalizationService.BoostsInventoryLabel),
        Ui.Close(out _),
        Ui.Grid(3).As(out view._items),
        Ui.Card(Ui.Row(
            Ui.Icon("shop/boost-offer-small", 150),
            Ui.Heading(LocalizationService.NeedMoreBoostPrompt).Wrapping().Grow(),
            Ui.Button(out view._openStore, Skin.Open, LocalizationService.OpenStore))),
    ]);
}
