using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Items;

namespace Tarnel.Game.Shop.Bundles;

/// <summary>How a bundle is paid for.</summary>
public enum BundlePurchaseType
{
    Unset = 0,
    InAppPurchase = 1,
    SupercashPurchase = 2,
}

/// <summary>Something that the shop sells: a list of items. The same item may sit in several bundles.</summary>
public abstract class BundleModel(BundlePurchaseType purchaseType)
{
    public required BundleId Id { get; init; }

    public required string AnalyticsId { get; init; }

    public required BundleCategory Category { get; init; }

    public required IReadOnlyList<AbstractItemModel> Items { get; init; }

    public bool HasDealRibbon { get; init; }

    public BundlePurchaseType PurchaseType => purchaseType;

    /// <summary>All that the bundle holds of one currency. The factory matters only for cash.</summary>
    public double GetAmountOfType(RewardType type, Factory factory = Factory.GeneralFactory) =>
        Items.OfType<CurrencyItemModel>().Sum(item => item.GetAmountOfType(type, factory));
}
