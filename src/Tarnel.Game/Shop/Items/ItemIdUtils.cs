/*
 * Maps item ids to their type, and from there to the boost or sales modifier that they stand for.
 * Ids of up to 115 equal the data id of the currency table, while the three other types are moved
 * into ranges of their own. CurrencyItemImporter relies on the type lookup to choose a model, so a
 * new id has to be added to these switches before the table may use it.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.SalesModifiers;

namespace Tarnel.Game.Shop.Items;

/// <summary>The numbering of items: an id is the table's data id plus the offset of the item's type.</summary>
public static class ItemIdUtils
{
    /// <summary>
    /// The offsets keep the data ids of different types apart: data id 2 becomes 1002 for a
    /// permanent booster, 2002 for a recipe upgrade and 3002 for a skill.
    /// </summary>
    private const int PermanentSalesBoosterItemIdOffset = 1000;
    private const int RecipeUpgradeItemIdOffset = 2000;
    private const int SkillItemIdOffset = 3000;

    /// <summary>
    /// Currencies, trophies, boosts and the chest share one table and thus one numbering, so they
    /// need no offset.
    /// </summary>
    public static int GetItemIdOffset(IapItemType itemType) => itemType switch
    {
        IapItemType.PermanentBooster => PermanentSalesBoosterItemIdOffset,
        IapItemType.RecipeUpgrade => RecipeUpgradeItemIdOffset,
        IapItemType.Skill => SkillItemIdOffset,
        IapItemType.Currency or IapItemType.Trophy or IapItemType.Boost or IapItemType.Chest => 0,
        _ => throw new ArgumentOutOfRangeException(nameof(itemType), itemType, "IapItemType not found"),
    };

    public static ItemId GetItemIdFromDataId(IapItemType itemType, int dataId)
    {
        // The cast accepts any number, so the check on the next line is what rejects a data id
        // without an item.
        var itemId = (ItemId)(dataId + GetItemIdOffset(itemType));
        return Enum.IsDefined(itemId) ? itemId : throw new ArgumentOutOfRangeException(nameof(itemId), itemId, "No such item");
    }

    /// <summary>
    /// The types are interleaved because the ids follow the table: 90 is a boost, 91 a currency, 94
    /// the chest and 95 a boost again. Ids in the gaps, such as 8 to 19 or 72 to 79, throw.
    /// </summary>
    public static IapItemType GetItemTypeFromId(ItemId itemId) => (int)itemId switch
    {
        (>= 1 and <= 7) or (>= 20 and <= 36) or (>= 61 and <= 64) or (>= 91 and <= 93) or 97 or (>= 100 and <= 103) => IapItemType.Currency,
        (>= 37 and <= 60) or (>= 68 and <= 71) or 98 or 99 or (>= 104 and <= 115) => IapItemType.Trophy,
        (>= 80 and <= 90) or 95 or 96 => IapItemType.Boost,
        94 => IapItemType.Chest,
        >= 1001 and <= 1003 => IapItemType.PermanentBooster,
        >= 2001 and <= 2003 => IapItemType.RecipeUpgrade,
        >= 3001 and <= 3003 => IapItemType.Skill,
        _ => throw new ArgumentOutOfRangeException($"itemIdUtils misses entry for {itemId}"),
    };

    public static SalesModifierName GetSalesModifierNameFromItemId(ItemId itemId) => itemId switch
    {
        ItemId.PermanentIdleCashBoost => SalesModifierName.PermanentIdleCashBoost,
        ItemId.PermanentSalesBoost => SalesModifierName.PermanentSalesBoost,
        ItemId.AdCampaign => SalesModifierName.AdCampaign,
        _ => throw new InvalidOperationException($"Shouldn't be called for {itemId}"),
    };

    /// <summary>
    /// Only factor and duration count here. Boost_X5_1h_X2 and Boost_X5_1h_X6 give the same type,
    /// and how many boosts the player gets comes from the amount in the table row.
    /// </summary>
    public static ConsumableBoostType GetConsumableBoostTypeForItemId(ItemId itemId) => itemId switch
    {
        ItemId.Boost_X2_10M_X6 => ConsumableBoostType.Factor_2x_600s,
        ItemId.Boost_X2_1H_X3 or ItemId.Boost_X2_1h_X2 => ConsumableBoostType.Factor_2x_3600s,
        ItemId.Boost_X5_10M_X2 or ItemId.Boost_X5_10M_X3 or ItemId.Boost_X5_10M_X4 => ConsumableBoostType.Factor_5x_600s,
        ItemId.Boost_X5_1h_X2 or ItemId.Boost_X5_1h_X4 or ItemId.Boost_X5_1h_X6 => ConsumableBoostType.Factor_5x_3600s,
        ItemId.Boost_X10_10M_X1 or ItemId.Boost_X10_10M_X4 or ItemId.Boost_X10_10M_X8 => ConsumableBoostType.Factor_10x_600s,
        ItemId.Boost_X10_1h_X4 => ConsumableBoostType.Factor_10x_3600s,
        _ => throw new ArgumentOutOfRangeException(nameof(itemId), itemId, null),
    };
}
