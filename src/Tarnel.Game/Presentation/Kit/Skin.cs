/*
 * Maps what a press means to a palette ramp; some meanings share one, as Confirm and Cash do.
 */
namespace Tarnel.Game.Presentation.Kit;

/// <summary>The colour of a button, by what pressing it means.</summary>
public static class Skin
{
    /// <summary>
    /// SkinButton compares against this ramp to choose inked text over outlined.
    /// </summary>
    public static Ramp Plain => Palette.Cream;

    public static Ramp Confirm => Palette.Leaf;

    public static Ramp Cash => Palette.Leaf;

    public static Ramp SuperCash => Palette.Violet;

    public static Ramp Open => Palette.Teal;

    public static Ramp Chosen => Palette.Brass;

    public static Ramp Video => Palette.Sky;

    public static Ramp Danger => Palette.Brick;

    public static Ramp Warehouse => Palette.Sky;

    public static Ramp Market => Palette.Brick;
}
