namespace Tarnel.Game.SuperWorkers.Chests;

/// <summary>How each chest looks, and when the first one is offered.</summary>
public sealed class ChestConfig : AbstractConfig
{
    /// <summary>The number of filled slots at which chests are introduced.</summary>
    public int MinTutorialWorkstation { get; init; } = 8;

    public Sprite GetChestSprite(ChestType type) => Sprite.Of("chests/", type);

    public Sprite GetOpenChestSprite(ChestType type) => Sprite.Of("chests/open-", type);

    /// <summary>The light behind a chest that is being opened.</summary>
    public (Color Color, float Scale) GetBackgroundGlow(ChestType type) => type switch
    {
        ChestType.Medium => (Palette.Sky.Light, 1.15f),
        ChestType.Large => (Palette.Brass.Base, 1.35f),
        ChestType.Thunder => (Palette.Violet.Light, 1.5f),
        _ => (Palette.Ember.Light, 1),
    };
}
