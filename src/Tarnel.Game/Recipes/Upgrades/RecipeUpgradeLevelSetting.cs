namespace Tarnel.Game.Recipes.Upgrades;

/// <summary>The colours and pictures of one research grade. Its arrow is the one that leads on to the next grade.</summary>
public sealed record RecipeUpgradeLevelSetting(
    RecipeUpgradeLevel RecipeUpgradeLevel,
    Color TooltipColor,
    Color TextColor,
    Sprite SparkSprite,
    Sprite BackgroundSprite,
    Sprite UpgradeArrowSprite,
    Sprite BannerSprite);
