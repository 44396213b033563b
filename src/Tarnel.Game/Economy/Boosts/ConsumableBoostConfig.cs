using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Economy.Boosts;

/// <summary>Whether the shop sells one kind of boost.</summary>
public sealed record ConsumableBoostShopItemSetting(ConsumableBoostType BoostType, bool IsAvailable = true);

/// <summary>
/// The battery of one kind of boost, and the colours around it. The one picture serves in the shop, in the inventory and in the yard's
/// socket, where the battery stands upright like everywhere else: the art has no second, socketed drawing of it.
/// </summary>
public sealed record ConsumableBoostItemSetting(Sprite Icon, Ramp Background)
{
    public Color ShineColor => Background.Light;
}

/// <summary>Which boosts the shop lists, and how they look.</summary>
public sealed class ConsumableBoostConfig : AbstractConfig
{
    public static RangedFloat GlowAlphaRange => new(0.35f, 1);

    public static float GlowTweenDuration => 0.8f;

    public TimeSpan BoostLightningEffectDelay { get; init; } = TimeSpan.FromSeconds(0.2);

    public IReadOnlyList<ConsumableBoostShopItemSetting> ShopItemSettings { get; init; } =
    [
        new(ConsumableBoostType.Factor_2x_600s),
        new(ConsumableBoostType.Factor_5x_600s),
        new(ConsumableBoostType.Factor_10x_600s),
        new(ConsumableBoostType.Factor_2x_3600s),
        new(ConsumableBoostType.Factor_5x_3600s),
        new(ConsumableBoostType.Factor_10x_3600s),
    ];

    public ConsumableBoostItemSetting GetConsumableBoostSetting(ConsumableBoostType type) => new(Sprite.Of("boosts/", type), type switch
    {
        ConsumableBoostType.Factor_2x_600s or ConsumableBoostType.Factor_2x_3600s => Palette.Sky,
        ConsumableBoostType.Factor_5x_600s or ConsumableBoostType.Factor_5x_3600s => Palette.Leaf,
        ConsumableBoostType.Factor_10x_600s or ConsumableBoostType.Factor_10x_3600s => Palette.Violet,
        _ => throw new ArgumentException($"Setting for {type} is null."),
    });
}
