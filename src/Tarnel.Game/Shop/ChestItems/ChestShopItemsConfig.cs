using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Shop.ChestItems;

/// <summary>The chests that the shop lists, in order. What each promises comes from the chest table.</summary>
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
}

/// <summary>One chest's tile, with the rarities that it makes a promise about.</summary>
public sealed record ChestShopItemSetting(
    ChestType ChestType, Ramp Background, IapShopSection Section, IReadOnlyList<SuperWorkerRarity> Promises)
{
    public bool IsWideItem => Section != IapShopSection.SuperWorkerChestItemsSmall;
}
