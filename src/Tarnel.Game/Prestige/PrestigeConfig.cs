using Tarnel.Game.Prestige.Progress;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Prestige;

/// <summary>The marks on the prestige bar, and the pictures and colours of the trophies.</summary>
public sealed class PrestigeConfig : AbstractConfig
{
    /// <summary>Below this part of the bar, a prestige is a poor one.</summary>
    public float RedThreshold { get; } = 0.3f;

    /// <summary>Where the best gain so far stands on the bar.</summary>
    public float OrangeThreshold { get; } = 0.6f;

    public float StretchGoalThreshold { get; } = 0.8f;

    public static Sprite GetFactoryPrestigeCashSprite(Factory factory) => Sprite.Of("prestige/", factory);

    public Sprite GetTrophySprite(Trophy trophy) => Sprite.Of("trophies/", trophy);

    public Sprite GetTrophyEffectSprite(Trophy trophy) => Sprite.Of("trophies/effect-", trophy);

    public Sprite GetRarityBackground(TrophyRarity rarity) => Sprite.Of("rarities/", rarity);

    public Ramp GetRarityColor(TrophyRarity rarity) => rarity switch
    {
        TrophyRarity.Common => Palette.Teal,
        TrophyRarity.Rare => Palette.Sky,
        _ => Palette.Violet,
    };

    public Ramp GetBarColor(BarStatus status) => status switch
    {
        BarStatus.Red => Palette.Brick,
        BarStatus.Orange => Palette.Ember,
        _ => Palette.Brass,
    };
}
