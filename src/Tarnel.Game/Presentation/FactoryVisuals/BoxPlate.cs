namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>The dark plate across the front of a workstation's box, on which its amount is written.</summary>
public static class BoxPlate
{
    /// <summary>
    /// Wide enough for the widest amount that a box can show, a currency's icon and "88.8bm", at the smallest type
    /// (<see cref="Viewport.SmallestType"/>), with room for the plate's round ends: as wide as the front of the box.
    /// </summary>
    public const float Width = 112;

    private const float Height = 30;

    /// <summary>How far the plate's words keep from its ends, where it rounds off.</summary>
    private const float EndMargin = 2;

    /// <summary>A plate below the middle of the box's front, holding the label of its amount.</summary>
    public static Box Holding(Label amount) => new Box(Palette.Ink.WithAlpha(0.85f), Height / 2)
        .Named("Plate")
        .Sized(Width, Height)
        .At(0, -11)
        .Holding(amount.Fill().Margined(new Edges(EndMargin, 0)));
}
