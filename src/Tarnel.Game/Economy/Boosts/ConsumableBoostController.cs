using Tarnel.Game.Presentation.Confirmation;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>Buys, receives and uses up the boosts of one kind.</summary>
public sealed class ConsumableBoostController(ConsumableBoostModel model) : AbstractController, IConfirmableController
{
    private ConsumableBoostCheckout? _checkout;

    private ConsumableBoostCheckout Checkout => _checkout ?? throw new InvalidOperationException("The boost shop is not set up.");

    /// <summary>Rewards need the inventory before the shop's panels exist, so those are handed in later.</summary>
    public void SetupWith(ConsumableBoostCheckout checkout)
    {
        _checkout = checkout;
        checkout.SuperCash.CurrencyModel.Amount.Merge(model.Cost)
            .Subscribe(_ => model.SetCanAfford(checkout.SuperCash.CanSpend(model.Cost.Value)))
            .AddTo(Disposer);
    }

    public void SetSuperCashCost(double cost) => model.SetCost(cost);

    public void SetIsAvailableForPurchase(bool isAvailable) => model.IsAvailableForPurchase = isAvailable;

    public void PurchaseButtonClicked()
    {
        // A kind that the shop does not sell has no price: at a cost of nothing it would be handed out for free.
        if (!model.IsAvailableForPurchase)
        {
            return;
        }

        if (model.CanAfford.Value)
        {
            Checkout.Confirmation.TriggerConfirmable(model, this);
        }
        else
        {
            Checkout.NeedMoreSuperCash.Open();
        }
    }

    public void ConfirmAction()
    {
        if (Checkout.SuperCash.TrySpend(model.ConfirmCost))
        {
            ReceiveAmount(1, showPanel: true);
        }
    }

    public void ReceiveAmount(int value, bool showPanel)
    {
        if (showPanel)
        {
            Checkout.Received.ShowForReceivedBoostType(model);
        }

        ModifyAmountOwnedBy(Math.Abs(value));
    }

    public void ModifyAmountOwnedBy(int amount) => model.ModifyAmountOwnedBy(amount);

    public void DecrementAmountOwned() => ModifyAmountOwnedBy(-1);
}
