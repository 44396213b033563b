using Tarnel.Game.Presentation.Confirmation;

namespace Tarnel.Game.Shop.ChestItems;

/// <summary>Sells one kind of chest for super cash.</summary>
public sealed class ChestShopItemController(ChestShopItemModel model, ChestCheckout checkout) : IConfirmableController
{
    public ChestShopItemModel Model => model;

    /// <summary>Asks for the player's yes, or says that super cash is missing.</summary>
    public void Buy()
    {
        if (model.CanAfford.Value)
        {
            checkout.Confirmation.TriggerConfirmable(model, this, closePanelController: checkout.Shop);
        }
        else
        {
            checkout.NeedMoreSuperCash.Open(checkout.Shop);
        }
    }

    public void ConfirmAction()
    {
        if (checkout.SuperCash.TrySpend(model.ConfirmCost))
        {
            checkout.Chests.OpenChest(model.ChestType);
        }
    }
}
