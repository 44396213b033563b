using System.Runtime.CompilerServices;

namespace Tarnel.Game.Presentation.Kit;

// Things to press, drag and type in.
public static partial class Ui
{
    /// <summary>A button. Its view may set its <see cref="SkinButton.Text"/> and its <see cref="SkinButton.Price"/>.</summary>
    public static SkinButton Button(
        out SkinButton field,
        Ramp skin,
        Func<string>? text = null,
        Sprite icon = default,
        [CallerArgumentExpression(nameof(field))] string name = "")
    {
        var button = new SkinButton(skin, icon.IsNone ? [] : [Icon(icon, 60)]).As(out field, name);
        return text is null ? button : button.Saying(text);
    }

    /// <summary>
    /// Stands in an upgrade's place at its top level: its main button saying "Max", greyed as a button that takes no taps, so that it
    /// reads as the end of the upgrade in every panel and never as one more thing to buy.
    /// </summary>
    public static SkinButton MaxLevel(out SkinButton field, Ramp skin, [CallerArgumentExpression(nameof(field))] string name = "") =>
        Button(out field, skin, LocalizationService.MaxLevel, name: name).Main().Set(button => button.Interactable = false);

    /// <summary>A square button that shows only a picture.</summary>
    public static SkinButton IconButton(
        out SkinButton field, Ramp skin, Sprite icon, float size = 96, [CallerArgumentExpression(nameof(field))] string name = "") =>
        CustomButton(out field, skin, Icon(icon, size * 0.62f), name)
            .Sized(size)
            .Set(button => button.HitMargin = Math.Max(0, 44 - size / 2));

    /// <summary>A button around any content.</summary>
    public static SkinButton CustomButton(
        out SkinButton field, Ramp skin, Node content, [CallerArgumentExpression(nameof(field))] string name = "") =>
        new SkinButton(skin, content).AtLeast(0).Inset(new Edges(8, 6, 8, 16)).As(out field, name);

    /// <summary>Makes any content tappable, without giving it a look.</summary>
    public static Button TapArea(out Button field, Node? content = null, [CallerArgumentExpression(nameof(field))] string name = "") =>
        new Button(content is null ? [] : [content]).As(out field, name);

    /// <summary>The cross on a panel's roof.</summary>
    public static SkinButton Close(out SkinButton field) =>
        IconButton(out field, Skin.Plain, "icons/close", PanelFrame.CrossSize)
            .Named(nameof(Close))
            .Pinned(Anchors.TopRight, PanelFrame.CrossPlace.X, PanelFrame.CrossPlace.Y)
            .With(new PanelFrame.OnRoof());

    /// <summary>One of several choices or tabs; see <see cref="Tabs"/>.</summary>
    public static SkinToggle Tab(
        out SkinToggle field, Func<string>? text = null, Sprite icon = default, [CallerArgumentExpression(nameof(field))] string name = "")
    {
        var tab = new SkinToggle(icon.IsNone ? [] : [Icon(icon, 52)]).As(out field, name);
        return text is null ? tab : tab.Set(_ => tab.Label.Saying(text));
    }

    /// <summary>A tray of equally wide toggles, of which one is on.</summary>
    public static Row Tabs(params IReadOnlyList<Toggle> tabs)
    {
        var group = new ToggleGroup();
        return new Row(tabs.Select(tab => tab.Grow().Set(_ => tab.Group = group)))
            .Spaced(8).Padded(new Edges(8, 6, 8, 8)).Aligned(Alignment.Stretch).Backed(new Flat(Palette.Cream.Shade, 30));
    }

    public static OnOffSwitch Switch(out OnOffSwitch field, [CallerArgumentExpression(nameof(field))] string name = "") =>
        new OnOffSwitch().As(out field, name);

    public static Slider Slider(out Slider field, float min, float max, [CallerArgumentExpression(nameof(field))] string name = "") =>
        new SkinSlider(min, max).As(out field, name);

    public static TextField Field(out TextField field, [CallerArgumentExpression(nameof(field))] string name = "") =>
        new TextField(TextStyles.Inked(38)).Padded(28, 18).Backed(new Flat(Palette.Paper, 24, Palette.Ink, 5)).As(out field, name);

    public static ProgressBar Bar(out ProgressBar field, [CallerArgumentExpression(nameof(field))] string name = "") =>
        new ProgressBar().As(out field, name);
}
