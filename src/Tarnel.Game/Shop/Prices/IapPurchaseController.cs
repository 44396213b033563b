using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Shop.Prices;

/// <summary>Hands over something that the store has already been paid for.</summary>
public sealed class IapPurchaseController(IOwnershipModel ownership) : AbstractPurchaseController(ownership)
{
    public override void TryPurchase() => Purchase();
}
