namespace Tarnel.Game.Recipes;

/// <summary>The look of the recipe chooser.</summary>
public sealed class RecipeConfig : AbstractConfig
{
    /// <summary>The room left above the category that the chooser opens at, in pixels.</summary>
    public float RecipeChooserYOffset { get; } = 8;

    public Plate ActiveRow { get; } = Plate.Highlighted with { Radius = 24, Lip = Palette.Brass.Base };

    public Plate OddRow { get; } = Plate.Row with { Radius = 24 };

    public Plate EvenRow { get; } = Plate.Row with { Radius = 24, Face = Color.Hex(0xFDEED0) };

    public Color SilhouetteColor { get; } = Palette.Plum.Light;
}
