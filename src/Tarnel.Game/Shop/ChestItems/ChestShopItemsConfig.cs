using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Shop.ChestItems;

/// <summary>The chests that the shop lists. What each promises comes from the chest table.</summary>
public sealed class ChestShopItemsConfig : AbstractConfig
{
    public IReadOnlyList<ChestShopItemSetting> ChestShopItemSettings { get; init; } =
    [
        new(ChestType.Thunder, Palette.Violet, IapShopSection.SuperWorkerChestOffer, [SuperWorkerRarity.Epic, SuperWorkerRarity.Rare]),
        new(ChestType.Large, Palette.Ember, IapShopSection.SuperWorkerChestItemsLarge, [SuperWorkerRarity.Rare, SuperWorkerRarity.Epic]),
        new(ChestType.Medium, Palette.Sky, IapShopSection.SuperWorkerChestItemsLarge, [SuperWorkerRarity.Rare]),
        new(ChestType.Small, Palette.Wood, IapShopSection.SuperWorkerChestItemsSmall, []),
        new(ChestType.SmallFree, Palette.Teal, IapShopSection.SuperWorkerChestItemsSmall, []),
    ];

    /// <summary>
    /// The chests sold for super cash: the big tiles largest first, whatever their order above, and the small ones as listed.
    /// </summary>
    public IEnumerable<ChestShopItemSetting> ForSuperCash() => ChestShopItemSettings
        .Where(chest => chest.ChestType is not (ChestType.Thunder or ChestType.SmallFree))
        .OrderByDescending(chest => chest.IsWideItem ? (int)chest.ChestType : int.MinValue);
}

/// <summary>One chest's tile, with the rarities that it makes a promise about.</summary>
public sealed record ChestShopItemSetting(
    ChestType ChestType, Ramp Background, IapShopSection Section, IReadOnlyList<SuperWorkerRarity> Promises)
{
    public bool IsWideItem => Section != IapShopSection.SuperWorkerChestItemsSmall;
}
