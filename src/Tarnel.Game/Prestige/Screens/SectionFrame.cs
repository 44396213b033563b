namespace Tarnel.Game.Prestige.Screens;

/// <summary>A part of the prestige screen: a cream board in an enamel frame, under its title.</summary>
public static class SectionFrame
{
    /// <summary>The width that a section's content has.</summary>
    public const float ContentWidth = 900;

    public static Column Create(Ramp ramp, Func<string> title, params IEnumerable<Node> parts) => Ui.Tile(
        ramp,
        Ui.Outlined(title, 56).High(80).Margined(new Edges(110, 0)),
        Ui.Column(parts).Spaced(20).Padded(28).Backed(new Flat(Palette.Cream.Base, 28, Palette.Ink, 5))).Backed(new Enamel(ramp, 48));
}
