/*
 * Gives each research grade the tint that ResourceIconsService puts on a resource's picture,
 * keeping the image's own opacity.
 */
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Presentation.ResourceIcons;

/// <summary>The material that each research grade turns a product into.</summary>
public sealed class ResourceIconsConfig : AbstractConfig
{
    /// <summary>
    /// The service indexes this without a check, so a new grade needs an entry here and an effect
    /// in GetEffectFromLevel.
    /// </summary>
    public IReadOnlyDictionary<RecipeUpgradeLevel, Color> RecipeUpgradeLevelColors { get; } = new Dictionary<RecipeUpgradeLevel, Color>
    {
        [RecipeUpgradeLevel.Base] = Color.White,
        [RecipeUpgradeLevel.Bronze] = Color.Hex(0xDB8548),
        [RecipeUpgradeLevel.Silver] = Color.Hex(0xDDE6F5),
        [RecipeUpgradeLevel.Gold] = Color.Hex(0xFFC52E),
        [RecipeUpgradeLevel.Jade] = Color.Hex(0x4FE0A0),
        [RecipeUpgradeLevel.Ruby] = Color.Hex(0xFF5470),
    };
}
