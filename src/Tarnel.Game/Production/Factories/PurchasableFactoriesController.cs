/*
 * Joins the CanBuy flag of each offer with its ownership and tells the model whether at least one
 * factory is affordable and not owned yet. Offers marked as coming soon are dropped once, at
 * construction.
 */
using Tarnel.Game.Production.Ownership;

namespace Tarnel.Game.Production.Factories;

/// <summary>Watches every factory on offer for one that could be bought.</summary>
public sealed class PurchasableFactoriesController : AbstractController
{
    /// <summary>
    /// CanBuy ignores ownership, so an owned factory may still report true; the join turns that
    /// into false.
    /// </summary>
    public PurchasableFactoriesController(
        PurchasableFactoriesModel model,
        IReadOnlyDictionary<Factory, OwnershipModel> ownerships,
        IReadOnlyDictionary<Factory, ChangeFactoryModel> offers) =>
        offers.Values
            .Where(offer => !offer.IsComingSoon)
            .Select(offer => offer.CanBuy.CombineLatest(ownerships[offer.ForFactory].IsPurchased, (canBuy, owned) => canBuy && !owned))
            .CombineLatest()
            .Subscribe(available => model.SetAFactoryIsAvailableForPurchase(available.Contains(true)))
            .AddTo(Disposer);
}
