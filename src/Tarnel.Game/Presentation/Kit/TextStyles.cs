using Tarnel.Engine.Text;

namespace Tarnel.Game.Presentation.Kit;

/// <summary>The game's type: ink on cream, and paper with an ink outline on any colour.</summary>
public static class TextStyles
{
    public static readonly TextStyle Title = Headline(56);
    public static readonly TextStyle Heading = Inked(40) with { BalancesLines = true };
    public static readonly TextStyle Body = Inked(32) with { IsHeavy = false };
    public static readonly TextStyle Value = Inked(32);
    public static readonly TextStyle Caption = new(26, Palette.Muted) { IsHeavy = false };

    /// <summary>For cream and other pale grounds.</summary>
    public static TextStyle Inked(float size) => new(size, Palette.Ink);

    /// <summary>For coloured grounds and pictures.</summary>
    public static TextStyle Outlined(float size) => new(size, Palette.Paper, Palette.Ink);

    /// <summary>A title over a picture or a coloured ground, whose two lines, if it takes two, are of about one width.</summary>
    public static TextStyle Headline(float size) => Outlined(size) with { BalancesLines = true };

    /// <summary>For dark grounds.</summary>
    public static TextStyle Pale(float size) => new(size, Palette.Paper);
}
