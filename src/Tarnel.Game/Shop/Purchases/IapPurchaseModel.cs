/*
 * Carries a bundle's store texts as reactive properties, which read as loading until a purchase
 * service calls Update with the real ones. Update may run again with newer texts, but
 * IsInitialized goes from false to true once and does not go back.
 */
using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.Purchases;

/// <summary>The store's texts for one bundle.</summary>
public sealed class IapPurchaseModel(IapBundleModel bundle) : AbstractModel
{
    private const string Loading = "Loading...";

    private readonly ReactiveProperty<bool> _isInitialized = new(false);
    private readonly ReactiveProperty<string> _name = new(Loading);
    private readonly ReactiveProperty<string> _description = new(Loading);
    private readonly ReactiveProperty<string> _price = new(Loading);

    public IapBundleModel Bundle => bundle;

    public BundleId Identifier => bundle.Id;

    /// <summary>The store has listed the bundle, so it can be bought.</summary>
    public IReadOnlyReactiveProperty<bool> IsInitialized => _isInitialized;

    public IReadOnlyReactiveProperty<string> LocalizedName => _name;

    public IReadOnlyReactiveProperty<string> LocalizedDescription => _description;

    public IReadOnlyReactiveProperty<string> LocalizedPriceString => _price;

    public void Update(string name, string description, string price)
    {
        _name.Value = name;
        _description.Value = description;
        _price.Value = price;
        // Set last, so that whoever waits for this flag finds the name, description and price
        // already in place.
        _isInitialized.Value = true;
    }

    public override string ToString() => bundle.AnalyticsId;
}
