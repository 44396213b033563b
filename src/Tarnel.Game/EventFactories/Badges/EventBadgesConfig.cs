/*
 * Looks up the pictures of badges and event buildings and the colour ramp of each tier.
 */
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.EventFactories.Badges;

/// <summary>The picture of each badge and the colour of each tier.</summary>
public sealed class EventBadgesConfig : AbstractConfig
{
    /// <summary>The tiers that can be earned, lowest first.</summary>
    public static IReadOnlyList<EventBadgeTier> Tiers { get; } =
        [.. Enum.GetValues<EventBadgeTier>().Where(tier => tier != EventBadgeTier.None)];

    /// <summary>
    /// The theme's name becomes part of the path, so renaming a member of EventTheme changes which
    /// picture is asked for.
    /// </summary>
    public Sprite GetSpriteFor(EventTheme theme, EventBadgeTier tier) => Sprite.Of($"badges/{Sprite.Kebab(theme.ToString())}-", tier);

    public Sprite GetBuildingSprite(EventTheme theme) => Sprite.Of("buildings/", FactoryUtil.GetFactoryFromEventThemeId(theme));

    /// <summary>
    /// None has no case of its own and gets Palette.Off, which is how a theme without a badge is
    /// coloured.
    /// </summary>
    public Ramp GetColors(EventBadgeTier tier) => tier switch
    {
        EventBadgeTier.Participation => Palette.Teal,
        EventBadgeTier.Bronze => Palette.Wood,
        EventBadgeTier.Silver => Palette.Steel,
        EventBadgeTier.Gold => Palette.Brass,
        EventBadgeTier.Elite => Palette.Violet,
        _ => Palette.Off,
    };
}
