/*
 * Pairs a chest's fixed price with a live answer to whether the balance covers it.
 * ChestShopItemController reads that answer to choose between asking for confirmation and
 * reporting missing super cash.
 */
using Tarnel.Game.Economy.Currencies;
using Tarnel.Game.Presentation.Confirmation;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Shop.ChestItems;

/// <summary>A chest on sale, and whether the balance that pays for it is enough.</summary>
public sealed class ChestShopItemModel : AbstractModel, IConfirmableModel
{
    public ChestShopItemModel(ChestType chestType, double cost, AbstractCurrencyModel currency)
    {
        ChestType = chestType;
        ConfirmCost = cost;
        // A balance equal to the cost is enough: 50 buys a chest for 50. Disposer ends the
        // subscription along with the model.
        CanAfford = currency.Amount.Select(amount => cost <= amount).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public ChestType ChestType { get; }

    public double ConfirmCost { get; }

    public string ConfirmName => LocalizationService.ChestPurchaseConfirmation();

    public ConfirmPicture ConfirmPicture => new(Sprite.Of("chests/", ChestType));

    public IReadOnlyReactiveProperty<bool> CanAfford { get; }
}
