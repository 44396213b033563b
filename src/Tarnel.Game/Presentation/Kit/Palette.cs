namespace Tarnel.Game.Presentation.Kit;

/// <summary>One colour of the palette with its lit and its shaded tone.</summary>
public sealed record Ramp(Color Light, Color Base, Color Shade);

/// <summary>The game's colours: enamel, brick and brass. Nothing is black; the darkest is <see cref="Ink"/>.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x35203A);

    /// <summary>Text on a colour.</summary>
    public static readonly Color Paper = Color.Hex(0xFFFAEC);

    /// <summary>Text of little weight on cream.</summary>
    public static readonly Color Muted = Color.Hex(0x7A5F74);

    /// <summary>The ground of a gain or a price.</summary>
    public static readonly Color Gain = Color.Hex(0x27763A);

    /// <summary>A price that the player cannot pay: one red on every button, the shop's.</summary>
    public static readonly Color TooDear = Color.Hex(0xF34545);

    public static readonly Color Shadow = Ink.WithAlpha(0.22f);

    public static readonly Ramp Cream = Of(0xFFFAEC, 0xFCEBC8, 0xE6C79A);
    public static readonly Ramp Brass = Of(0xFFE88F, 0xFFC233, 0xE08E1B);
    public static readonly Ramp Ember = Of(0xFFB873, 0xFF8A34, 0xD45D1E);
    public static readonly Ramp Brick = Of(0xFF937A, 0xE9543F, 0xB23339);
    public static readonly Ramp Rose = Of(0xFFC2D1, 0xFF7FA6, 0xD44C82);
    public static readonly Ramp Violet = Of(0xD3ABFF, 0x9A62E8, 0x683CB5);
    public static readonly Ramp Sky = Of(0xA5E1FF, 0x45AAF0, 0x2B72C4);
    public static readonly Ramp Teal = Of(0x6ADBC8, 0x22A69F, 0x15747F);
    public static readonly Ramp Leaf = Of(0xB0EC6C, 0x5DBE3A, 0x328B3C);
    public static readonly Ramp Wood = Of(0xEDB878, 0xC98447, 0x935434);
    public static readonly Ramp Steel = Of(0xEAF0F7, 0xAEBBD0, 0x7884A6);
    public static readonly Ramp Plum = Of(0x7F6490, 0x56406A, 0x412D52);
    public static readonly Ramp Off = Of(0xD9D0D8, 0xB3A7B8, 0x857890);

    private static Ramp Of(uint light, uint middle, uint shade) => new(Color.Hex(light), Color.Hex(middle), Color.Hex(shade));
}
