/*
 * Joins the rows of the package table with the item models of the two item importers to make the
 * bundle models. The constructor does all the work: it first resolves each row's item and sets its
 * free flag, then turns each group of rows into one bundle. A bad row therefore stops construction
 * before any bundle exists. BundleProcessorFactory later fetches the models by id to wrap them in
 * processors.
 */
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop.Items;

namespace Tarnel.Game.Shop.Bundles;

/// <summary>The shop's catalogue, built once from the package table. A bundle takes all but its items from its first row.</summary>
public sealed class BundleImporter : AbstractImporter
{
    /// <summary>
    /// Ordered, so that it serves both lookup by id and the listing in table order.
    /// </summary>
    private readonly OrderedDictionary<BundleId, BundleModel> _bundles = [];

    public BundleImporter(IapPackageEntity packages, CurrencyItemImporter currencyItems, SpecialItemImporter specialItems)
    {
        var table = packages.OrThrowIfMissing("_entity");
        // ToDictionary throws if two items share an id, even when they come from different
        // importers.
        var items = currencyItems.Items.Concat(specialItems.Items).ToDictionary(item => item.Id);
        // The flag sits on the item, not on the bundle. When several rows name the same item, the
        // last row decides IsFree for all the bundles that hold it.
        foreach (var row in table.Params)
        {
            ItemOf(row).IsFree = row.IsFree;
        }

        foreach (var id in table.Groups)
        {
            // Three rows under one id become one bundle with three items, in row order.
            _bundles[(BundleId)id] = CreateBundle(table[id][0], [.. table[id].Select(ItemOf)]);
        }

        AbstractItemModel ItemOf(IapPackageEntity.Param row)
        {
            var type = (IapItemType)row.IapItemType;
            // A cast from a number to an enum accepts any value, so an unknown type has to be
            // caught here.
            if (!Enum.IsDefined(type))
            {
                throw new ArgumentOutOfRangeException("param.IapItemType", row.IapItemType, "IapItemType not found");
            }

            var id = ItemIdUtils.GetItemIdFromDataId(type, row.DataId);
            var item = items.GetValueOrDefault(id);
            item.ThrowIfNull($"itemModel with Id {id}");
            return item;
        }
    }

    /// <summary>In the order in which the table first names them.</summary>
    public IReadOnlyList<BundleModel> Bundles => _bundles.Values;

    /// <summary>
    /// Throws KeyNotFoundException for an id without rows, so a processor can only be created for a
    /// bundle that the table lists.
    /// </summary>
    public BundleModel GetBundleModel(BundleId id) => _bundles[id];

    /// <summary>In the order of <see cref="Bundles"/>.</summary>
    public List<BundleModel> GetBundleModelsForCategory(BundleCategory category) =>
        [.. Bundles.Where(bundle => bundle.Category == category)];

    /// <summary>The boosts sold for good, with the booster that each switches on, in the order of <see cref="Bundles"/>.</summary>
    public IEnumerable<(BundleModel Bundle, SalesModifierName Booster)> PermanentBoosterBundles =>
        GetBundleModelsForCategory(BundleCategory.Boosts)
            .Select(bundle => (bundle, booster: bundle.Items.FirstOrDefault() as PermanentSalesModifierItemModel))
            .Where(entry => entry.booster is not null)
            .Select(entry => (entry.bundle, entry.booster!.SalesModifierName));

    /// <summary>
    /// The id, not a table column, decides which kind of model is made; the store ids are read only
    /// for bundles paid for in the app store. GetBundlePurchaseType throws on an id it can't place.
    /// </summary>
    private static BundleModel CreateBundle(IapPackageEntity.Param row, AbstractItemModel[] items)
    {
        var (id, category, hasRibbon) = ((BundleId)row.PackageId, (BundleCategory)row.IapCategory, row.HasDealRibbon != 0);
        return BundleUtils.GetBundlePurchaseType(id) == BundlePurchaseType.SupercashPurchase
            ? new SuperCashBundleModel
            {
                Id = id,
                AnalyticsId = row.AnalyticsId,
                Category = category,
                HasDealRibbon = hasRibbon,
                Items = items,
            }
            : new IapBundleModel
            {
                Id = id,
                AnalyticsId = row.AnalyticsId,
                Category = category,
                HasDealRibbon = hasRibbon,
                Items = items,
                PlaystoreId = row.PlaystoreId,
                ApplestoreId = row.ApplestoreId,
            };
    }
}
