using System.Globalization;
using System.Text.RegularExpressions;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Items;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>What the id and the name of a shop item say about it.</summary>
internal static partial class ShopItems
{
    /// <summary>What the item grants, or null for the items that have no row in the currency table.</summary>
    public static RewardType? RewardOf(ItemId item) => (int)item switch
    {
        >= 1 and <= 7 or >= 20 and <= 28 or >= 91 and <= 93 or 97 => RewardType.SuperCash,
        >= 29 and <= 36 or >= 100 and <= 103 => RewardType.Cash,
        >= 37 and <= 60 or >= 68 and <= 71 or 98 or 99 or >= 104 and <= 115 => RewardType.Trophy,
        >= 61 and <= 64 => RewardType.SkillPoints,
        >= 80 and <= 90 or 95 or 96 => RewardType.Boost,
        94 => RewardType.Chest,
        _ => null,
    };

    /// <summary>The number at the end of the name: the factory of a cash or trophy item, and the amount of any other.</summary>
    public static int? NumberIn(ItemId item) =>
        TrailingNumber().Match($"{item}") is { Success: true } match
            ? int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
            : null;

    /// <summary>The item of a package row, or null if its type and number name none.</summary>
    public static ItemId? ItemOf(IapPackageEntity.Param row)
    {
        var reward = RewardOf((ItemId)row.DataId);
        var id = (IapItemType)row.IapItemType switch
        {
            IapItemType.PermanentBooster when row.DataId is >= 1 and <= 3 => 1000 + row.DataId,
            IapItemType.RecipeUpgrade when row.DataId is >= 1 and <= 3 => 2000 + row.DataId,
            IapItemType.Skill when row.DataId is >= 1 and <= 3 => 3000 + row.DataId,
            IapItemType.Currency when reward is RewardType.Cash or RewardType.SuperCash or RewardType.SkillPoints => row.DataId,
            IapItemType.Trophy when reward is RewardType.Trophy => row.DataId,
            IapItemType.Boost when reward is RewardType.Boost => row.DataId,
            IapItemType.Chest when reward is RewardType.Chest => row.DataId,
            _ => (int?)null,
        };
        return (ItemId?)id;
    }

    [GeneratedRegex(@"(\d+)(Free)?$")]
    private static partial Regex TrailingNumber();
}
