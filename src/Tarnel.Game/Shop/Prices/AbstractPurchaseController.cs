using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Shop.Prices;

/// <summary>Buys one thing that the player then owns.</summary>
public abstract class AbstractPurchaseController(IOwnershipModel ownership) : AbstractController
{
    public ReactiveCommand OnPurchaseCommand { get; } = new();

    public abstract void TryPurchase();

    public virtual void Purchase() => ownership.SetIsPurchased(true);
}
