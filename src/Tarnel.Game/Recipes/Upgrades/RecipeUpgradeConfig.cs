namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>The look of the research screens and of each grade.</summary>
public sealed class RecipeUpgradeConfig : AbstractConfig
{
    private readonly RecipeUpgradeLevelSetting[] _settings =
    [
        Setting(RecipeUpgradeLevel.Base, Palette.Cream, Color.White, arrow: "grades/bronze-arrow"),
        Setting(RecipeUpgradeLevel.Bronze, Palette.Wood, Color.Hex(0xDB8548), arrow: "grades/silver-arrow"),
        Setting(RecipeUpgradeLevel.Silver, Palette.Steel, Color.Hex(0xDDE6F5), arrow: "grades/gold-arrow"),
        Setting(RecipeUpgradeLevel.Gold, Palette.Brass, Color.Hex(0xFFC52E), arrow: "grades/jade-arrow"),
        Setting(RecipeUpgradeLevel.Jade, Palette.Teal, Color.Hex(0x4FE0A0), arrow: "grades/ruby-arrow"),
        Setting(RecipeUpgradeLevel.Ruby, Palette.Rose, Color.Hex(0xFF5470), arrow: Sprite.None),
    ];

    public Color FrameColorActive { get; } = Palette.Leaf.Light;

    public Color FrameColorInactive { get; } = Palette.Cream.Shade;

    public Color NextUpgradeLineColor { get; } = Palette.Off.Light;

    public Color CantAffordButtonColor { get; } = Palette.TooDear;

    public Color CanAffordButtonColor { get; } = Palette.Paper;

    public Color OddBackgroundColor { get; } = Color.Hex(0xFFF5DE);

    public Color EvenBackgroundColor { get; } = Palette.Cream.Light;

    /// <summary>The room left above the recipe that the list opens at, in pixels.</summary>
    public float AutoFocusOffset { get; } = 112;

    public Color GetTooltipColor(RecipeUpgradeLevel level) => SettingOf(level).TooltipColor;

    public Color GetTextColor(RecipeUpgradeLevel level) => SettingOf(level).TextColor;

    public Sprite GetSparkSprite(RecipeUpgradeLevel level) => SettingOf(level).SparkSprite;

    public Sprite GetBackgroundSprite(RecipeUpgradeLevel level) => SettingOf(level).BackgroundSprite;

    public Sprite GetCurrentLevelBannerSprite(RecipeUpgradeLevel level) => SettingOf(level).BannerSprite;

    /// <summary>The arrow from a grade to the next.</summary>
    public Sprite GetUpgradeArrowSprite(RecipeUpgradeLevel level) => SettingOf(level).UpgradeArrowSprite;

    /// <summary>The arrow that leads to a grade. The base grade has none.</summary>
    public Sprite GetCurrentLevelUpgradeArrowSprite(RecipeUpgradeLevel level) =>
        _settings.Last(setting => setting.RecipeUpgradeLevel < level).UpgradeArrowSprite;

    /// <param name="metal">The colour of the grade's material; its name is written in it, darkened, since the pale metals would
    /// not read on cream.</param>
    private static RecipeUpgradeLevelSetting Setting(RecipeUpgradeLevel level, Ramp ramp, Color metal, Sprite arrow)
    {
        var name = Sprite.Kebab(level.ToString());
        var text = Color.Lerp(metal, Palette.Ink, 0.3f);
        return new(level, ramp.Light, text, $"grades/{name}-spark", $"grades/{name}-background", arrow, $"grades/{name}-banner");
    }

    private RecipeUpgradeLevelSetting SettingOf(RecipeUpgradeLevel level) =>
        _settings.First(setting => setting.RecipeUpgradeLevel == level);
}
