namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>The look of one run of five floors.</summary>
public sealed record FactoryBackgroundSegment
{
    /// <summary>Both lanes and the back wall, repeated once a floor.</summary>
    public required Sprite MainImage { get; init; }

    public Sprite WorkstationFloorTexture { get; init; }

    /// <summary>Leads down from this segment to the next.</summary>
    public Sprite StairsImage { get; init; }

    /// <summary>The tint of the segment's last floor.</summary>
    public Color FloorTextureColor { get; init; } = Color.White;

    /// <summary>Laid over the segment's first floor.</summary>
    public Color WorkstationColor { get; init; }

    public Color SlotLabelColor { get; init; }

    /// <summary>How far the colour overlay keeps from the edges of its floor.</summary>
    public float EdgeExtrudeAmount { get; init; }

    public required Sprite WorkstationSprite { get; init; }

    /// <summary>Covers the machine of a slot that is not bought yet.</summary>
    public required Sprite WorkstationClothSprite { get; init; }

    public bool HasParticles { get; init; }
}
