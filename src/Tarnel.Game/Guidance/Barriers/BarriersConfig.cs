namespace Tarnel.Game.Guidance.Barriers;

/// <summary>The pictures and colours by which barriers and quests show their state.</summary>
public sealed class BarriersConfig : AbstractConfig
{
    public Sprite CheckMarkSprite { get; } = "icons/check";

    /// <summary>The silhouette of a product whose recipe is not owned.</summary>
    public Color UnavailableIconColor { get; } = Palette.Muted;

    public Sprite GetPadlockSprite(bool isUnlocked) => isUnlocked ? "icons/unlock" : "icons/lock";
}
