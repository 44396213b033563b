/*
 * Ties a modifier's factor to ownership: Activate only tries the purchase, and the factor follows
 * when IsPurchased changes, not when the attempt returns.
 */
using Tarnel.Game.Production.Ownership;
using Tarnel.Game.Shop.Items.Processors;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Economy.SalesModifiers;

/// <summary>Keeps a booster in effect from the moment it is owned.</summary>
public sealed class PermanentSalesModifierController : AbstractSalesModifierController, IItemProcessor
{
    private readonly AbstractPurchaseController _purchase;

    public PermanentSalesModifierController(SalesModifierModel model, OwnershipModel ownership, AbstractPurchaseController purchase)
    {
        _purchase = purchase;
        // The current value arrives on subscribing, so a booster already owned takes effect at
        // once. With a base factor of 2, the total is 1 before the purchase and 2 after it.
        ownership.IsPurchased
            .Subscribe(
                isOwned => model.UpdateTotalFactorWithSkillBoost(isOwned, AdditionalModifiers(), SalesModifierModel.BoostType.Additive))
            .AddTo(Disposer);
    }

    public override void Activate() => _purchase.TryPurchase();

    public override double AdditionalModifiers() => 0;

    public void Purchase() => Activate();
}
