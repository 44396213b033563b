/*
 * Checks that each bundle's category, items and store ids agree with its id. Check first goes over
 * the rows of the package table, then over whole bundles, whose first row stands for the bundle in
 * the store and category rules. KindOf maps a bundle id to the category it must have, whether its
 * items fit, and the words for the message. The smaller methods below it decide the fit, some of
 * them by building the expected item name from the bundle's own name, so renaming a member of
 * BundleId or ItemId can break a rule here.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.Items;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>Every bundle is in the shop section that can show it, and holds only items that the section can show and grant.</summary>
internal sealed class BundleRules(GameTables tables) : TableRules
{
    private const int MostBoostOfferItems = 6;

    protected override void Check()
    {
        var packages = tables.Packages;
        RequireIds(packages, row => row.PackageId, IdsOf<BundleId>(), "bundle", EnumRemedy<BundleId>());
        RequireAll(packages.Params, row => ShopItems.ItemOf(row) is not null, "IapItemType and DataId name no item");
        // Sorted by item, the rows that sell the same item are neighbours, so one comparison with
        // the row before finds a mix of free and paid.
        RequireOrder(
            packages.Params.OrderBy(ShopItems.ItemOf),
            (before, row) => ShopItems.ItemOf(row) != ShopItems.ItemOf(before) || row.IsFree == before.IsFree,
            "an item must be free in all its bundles or in none");

        // Instant cash bundles are left out, so they need no store ids and are not compared for
        // repeated ones.
        var sold = packages.Groups.Select(id => packages[id][0]).Where(row => row.IapCategory != (int)BundleCategory.InstantCash).ToList();
        RequireAll(sold, row => row.PlaystoreId.Length > 0 && row.ApplestoreId.Length > 0, "a store bundle needs both store ids");
        RequireOrder(
            sold.OrderBy(row => row.PlaystoreId, StringComparer.Ordinal),
            (before, row) => row.PlaystoreId != before.PlaystoreId,
            "the PlaystoreId is already used");

        // Ids that BundleId does not define are passed over, since KindOf and the messages work
        // from the enum's members.
        foreach (var id in packages.Groups.Where(IsOne<BundleId>))
        {
            var first = packages[id][0];
            // Rows that name no item drop out here; the rule on IapItemType and DataId has already
            // covered them.
            var (category, holds, content) = KindOf((BundleId)id, [.. packages[id].Select(ShopItems.ItemOf).OfType<ItemId>()]);
            Require(first, first.IapCategory == (int)category, $"IapCategory of {(BundleId)id} must be {(int)category}");
            Require(first, holds, $"{(BundleId)id} must hold {content}");
        }
    }

    /// <summary>
    /// The arms are tried from the top, so the open ranges take only what is left: "&lt;= 59" gets
    /// 16 to 43 and 46 to 59, and "&lt;= 2013" gets 2011 to 2013 but not 2007 to 2010. A new id
    /// that falls into such a range is held to that arm's rule unless it gets an arm of its own
    /// above. Bundles 1 and 2 must hold items 1001 and 1002.
    /// </summary>
    private static (BundleCategory Category, bool Holds, string Content) KindOf(BundleId bundle, ItemId[] items) => (int)bundle switch
    {
        1 or 2 => (BundleCategory.Boosts, items.SequenceEqual([(ItemId)(1000 + (int)bundle)]), "its permanent booster alone"),
        >= 3 and <= 8 or 13 => (BundleCategory.SuperCash, items.All(IsSuperCash), "super cash alone"),
        14 or 15 => (BundleCategory.Other, items.All(IsSuperCash), "super cash alone"),
        >= 9 and <= 12 or 44 or 45 => (BundleCategory.SpecialOffers, items.All(IsGlobalCurrency), "super cash and skill points alone"),
        <= 59 => (BundleCategory.Trophies, IsTrophyOffer(bundle, items), "the trophy in its name, then super cash or skill points"),
        2007 or 2008 or 2014 => (BundleCategory.SpecialOffers, items.All(item => item >= ItemId.FE_RedBell), "event skills alone"),
        2009 or 2010 or 2015 => BoostOffer(items, ItemId.Boost_Offer_Supercash_750),
        <= 2013 => (BundleCategory.EventOffers, IsResearchOffer(bundle, items), "the research grade in its name alone"),
        3000 => BoostOffer(items, ItemId.Supercash_Boost_Offer_Small),
        3001 => BoostOffer(items, ItemId.Supercash_Boost_Offer_Medium),
        3002 => BoostOffer(items, ItemId.Supercash_Boost_Offer_Large),
        4000 => (BundleCategory.SuperWorkers, items is [ItemId.Chest_Offer_Thunder], "the thunder chest alone"),
        _ => (BundleCategory.InstantCash, IsInstantCashOffer(bundle, items), "its factory's paid and free instant cash"),
    };

    private static bool IsSuperCash(ItemId item) => ShopItems.RewardOf(item) == RewardType.SuperCash;

    private static bool IsGlobalCurrency(ItemId item) => ShopItems.RewardOf(item) is RewardType.SuperCash or RewardType.SkillPoints;

    // F2_MarketCapacity_TrophyOffer sells TrophyMarketCapacityF2.
    private static bool IsTrophyOffer(BundleId bundle, ItemId[] items)
    {
        // F2_MarketCapacity_TrophyOffer loses its first three characters, then "TrophyOffer" and
        // the underscore left at the end, which gives MarketCapacity. The factory prefix F2 goes
        // to the end of the item name. The list pattern asks for at least two items, so a trophy
        // alone fails.
        var name = $"{bundle}";
        var trophy = name[3..].Replace("TrophyOffer", "").TrimEnd('_').Replace("Reduce", "Reduction");
        return items is [var first, _, ..] && $"{first}" == $"Trophy{trophy}{name[..2]}" && items.Skip(1).All(IsGlobalCurrency);
    }

    // FE_Food_Gold_RecipeUpgradeOffer sells FE_RecipeUpgrades_Gold.
    private static bool IsResearchOffer(BundleId bundle, ItemId[] items) =>
        items is [var item] && $"{item}" == $"FE_RecipeUpgrades_{$"{bundle}".Split('_')[2]}";

    /// <summary>
    /// A bundle whose name starts with F2 must hold InstantcashOfferItemF2 and then
    /// InstantcashOfferItemF2Free, in that order and with nothing else.
    /// </summary>
    private static bool IsInstantCashOffer(BundleId bundle, ItemId[] items)
    {
        var paid = $"InstantcashOfferItem{$"{bundle}"[..2]}";
        return items.Select(item => $"{item}").SequenceEqual([paid, $"{paid}Free"]);
    }

    /// <summary>
    /// Taking away the boosts must leave just the given super cash item, once. With 2 to 6 items in
    /// all, that leaves room for 1 to 5 boosts.
    /// </summary>
    private static (BundleCategory, bool, string) BoostOffer(ItemId[] items, ItemId superCash) =>
        (BundleCategory.Boosts,
            items.Length is >= 2 and <= MostBoostOfferItems
                && items.Where(item => ShopItems.RewardOf(item) != RewardType.Boost).SequenceEqual([superCash]),
            $"item {(int)superCash} and 1 to {MostBoostOfferItems - 1} boost items");
}
