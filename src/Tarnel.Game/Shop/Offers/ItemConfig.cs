/*
 * Pictures are paired with items once, at construction, from two sources: the enum's boosts and a
 * fixed list of super cash items. Lookups then search that list.
 */
using Tarnel.Game.Shop.Items;

namespace Tarnel.Game.Shop.Offers;

/// <summary>The picture of each item that a pack of boosts lists.</summary>
public sealed class ItemConfig : AbstractConfig
{
    private static readonly ItemId[] SuperCashInBoostPacks =
    [
        ItemId.Supercash_Boost_Offer_Small, ItemId.Supercash_Boost_Offer_Medium, ItemId.Supercash_Boost_Offer_Large,
        ItemId.Boost_Offer_Supercash_750,
    ];

    /// <summary>
    /// Unset is ruled out before its type is asked for. Items of the same boost type share one
    /// picture.
    /// </summary>
    private readonly IReadOnlyList<ItemSetting> _setting =
    [
        .. Enum.GetValues<ItemId>()
            .Where(id => id != ItemId.Unset && ItemIdUtils.GetItemTypeFromId(id) == IapItemType.Boost)
            .Select(id => new ItemSetting(id, Sprite.Of("boosts/", ItemIdUtils.GetConsumableBoostTypeForItemId(id)))),
        .. SuperCashInBoostPacks.Select(id => new ItemSetting(id, "icons/super-cash")),
    ];

    /// <summary>
    /// An item from neither source throws instead of returning null.
    /// </summary>
    public ItemSetting GetItemSetting(ItemId id)
    {
        var setting = _setting.FirstOrDefault(setting => setting.ItemId == id);
        ArgumentNullException.ThrowIfNull(setting, $"ItemSetting for ID {id}");
        return setting;
    }
}

public sealed record ItemSetting(ItemId ItemId, Sprite Icon);
