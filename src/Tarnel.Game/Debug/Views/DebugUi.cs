namespace Tarnel.Game.Debug.Views;

/// <summary>
/// What the debug screens are made of. They are no <see cref="PanelFrame"/>s, because they must stay usable whatever the game opens
/// beneath them.
/// </summary>
internal static class DebugUi
{
    public static Box Fader() => new Box(Palette.Ink.WithAlpha(0.45f)).Fill().Blocking();

    public static Column Sheet(params IEnumerable<Node> parts) =>
        Ui.Tile(Palette.Plum, parts).Wide(1056).Justified(Alignment.Start).Blocking();

    public static Row Header(string title, params IEnumerable<Node> controls) =>
        Ui.Row([Ui.Icon("icons/bug", 72), Ui.Outlined(() => title, 48).LeftAligned().Grow(), .. controls]).Padded(12, 4);

    public static Column Page(params IEnumerable<Node> parts) =>
        Ui.Column(parts).Spaced(16).Padded(24).Backed(new Flat(Palette.Cream.Base, 24, Palette.Ink, 5));
}
