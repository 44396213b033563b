using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Items.Processors;

namespace Tarnel.Game.Shop.Bundles;

/// <summary>Knows who grants each bundle and each item. It lasts the whole run; every factory build replaces its processors.</summary>
public sealed class BundleProvider
{
    private readonly OrderedDictionary<BundleId, BundleProcessor> _bundles = [];
    private readonly Dictionary<ItemId, IItemProcessor> _items = [];

    private IEnumerable<BundleModel> BundleModels => _bundles.Values.Select(processor => processor.BundleModel);

    public void AddBundleProcessor(BundleId bundleId, BundleProcessor processor)
    {
        processor.ThrowIfNull($"bundleProcessor for {bundleId}");
        _bundles[bundleId] = processor;
    }

    public void AddItemProcessor(ItemId itemId, IItemProcessor processor)
    {
        processor.ThrowIfNull($"itemProcessor for {itemId}");
        _items[itemId] = processor;
    }

    /// <summary>Lets a scene on top of the factory grant an item in its own way, until the result is disposed.</summary>
    public IDisposable OverrideItemProcessor(ItemId itemId, IItemProcessor processor)
    {
        var previous = GetItemProcessor(itemId);
        _items[itemId] = processor;
        return Disposable.Create(() =>
        {
            if (_items[itemId] == processor)
            {
                _items[itemId] = previous;
            }
        });
    }

    public IBundleProcessor GetBundleProcessor(BundleId bundleId) => _bundles.GetValueOrDefault(bundleId)
        ?? throw new ArgumentOutOfRangeException(nameof(bundleId), $"No bundle processor for ID {bundleId}");

    public IItemProcessor GetItemProcessor(ItemId itemId) => _items.GetValueOrDefault(itemId)
        ?? throw new ArgumentOutOfRangeException(nameof(itemId), $"No item processor for ID {itemId}");

    /// <summary>In the order of their first registration.</summary>
    public List<BundleModel> GetBundleModelsFromCategory(BundleCategory category) =>
        [.. BundleModels.Where(bundle => bundle.Category == category)];

    /// <summary>In the order of their first registration, whatever the order of the ids; ids without a processor are skipped.</summary>
    public List<BundleModel> GetBundleModelsFromIds(IReadOnlyCollection<BundleId> ids) =>
        [.. BundleModels.Where(bundle => ids.Contains(bundle.Id))];
}
