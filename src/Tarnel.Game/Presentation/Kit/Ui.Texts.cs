using System.Runtime.CompilerServices;
using Tarnel.Engine.Text;

namespace Tarnel.Game.Presentation.Kit;

// Texts. Each comes in two forms: stored in a field for its view to fill, or bound to a text method and so always in the player's language.
public static partial class Ui
{
    /// <summary>A panel's title.</summary>
    public static Label Title(out Label field, [CallerArgumentExpression(nameof(field))] string name = "") => Title().As(out field, name);

    public static Label Title(Func<string> text) => Title().Saying(text).Named(nameof(Title));

    public static Label Heading(out Label field, [CallerArgumentExpression(nameof(field))] string name = "") =>
        Text(out field, TextStyles.Heading, name);

    public static Label Heading(Func<string> text) => Text(text, TextStyles.Heading);

    /// <summary>Running text, which wraps.</summary>
    public static Label Body(out Label field, [CallerArgumentExpression(nameof(field))] string name = "") =>
        Text(out field, TextStyles.Body, name).Wrapping();

    public static Label Body(Func<string> text) => Text(text, TextStyles.Body).Wrapping();

    /// <summary>Small print, which wraps.</summary>
    public static Label Caption(out Label field, [CallerArgumentExpression(nameof(field))] string name = "") =>
        Text(out field, TextStyles.Caption, name).Wrapping();

    public static Label Caption(Func<string> text) => Text(text, TextStyles.Caption).Wrapping();

    /// <summary>A number or a name in ink.</summary>
    public static Label Value(out Label field, [CallerArgumentExpression(nameof(field))] string name = "") =>
        Text(out field, TextStyles.Value, name);

    /// <summary>A text for a coloured ground or a picture.</summary>
    public static Label Outlined(out Label field, float size, [CallerArgumentExpression(nameof(field))] string name = "") =>
        Text(out field, TextStyles.Outlined(size), name);

    public static Label Outlined(Func<string> text, float size) => Text(text, TextStyles.Outlined(size));

    public static Label Text(out Label field, TextStyle style, [CallerArgumentExpression(nameof(field))] string name = "") =>
        new Label(style).As(out field, name);

    public static Label Text(Func<string> text, TextStyle style) => new Label(style).Saying(text);

    /// <summary>A short text on a dark pill, or on a pill of the given colour.</summary>
    public static Pill Pill(
        out Pill field, Color? ground = null, float size = 30, [CallerArgumentExpression(nameof(field))] string name = "") =>
        new Pill(new Flat(ground ?? Palette.Ink, Flat.Pill), TextStyles.Pale(size)).As(out field, name);

    /// <summary>
    /// How far a badge reaches out past its parent's right edge as it swells with its pulse: a piece that stands beside the parent in
    /// a bar keeps this much further off, so that the badge keeps clear of it.
    /// </summary>
    public const float BadgeReach = 18;

    /// <summary>A count or an exclamation mark on its parent's top right corner.</summary>
    public static Pill Badge(out Pill field, [CallerArgumentExpression(nameof(field))] string name = "") =>
        new Pill(new Enamel(Palette.Brick, Flat.Pill, 4), TextStyles.Pale(28)) { Text = "!" }
            .Padded(12, 0).AtLeast(46, 46).Pinned(Anchors.TopRight, -8, -6).With(new CornerMark()).As(out field, name);

    /// <summary>A heading on a coloured band, which opens a section of a list.</summary>
    public static Node Ribbon(Ramp ramp, Label heading) =>
        new Overlay(heading.Set(label => label.Style = TextStyles.Outlined(38)))
            .Padded(new Edges(32, 12, 32, 18))
            .Backed(new Enamel(ramp, 24));

    /// <summary>A heading on a plum plate with a coloured lip, for lists whose buttons a ribbon would be mistaken for.</summary>
    public static Row SectionHeader(Ramp lip, Func<string> text, params IEnumerable<Node> end) =>
        Row([Outlined(text, 40).LeftAligned().Grow(), .. end]).Padded(28, 12).Backed(new Plate(Palette.Plum.Base, lip.Base, 24));

    /// <summary>The line that tells the player that a link or the mail found nothing on this machine to open it.</summary>
    public static Row CannotOpenHere(out Node field, [CallerArgumentExpression(nameof(field))] string name = "")
    {
        Row(Icon("icons/alert", 36), Text(LocalizationService.CannotOpenHere, TextStyles.Inked(26)).Wrapping())
            .Spaced(8).As(out var line, name);
        field = line;
        return line;
    }

    public static Label Saying(this Label label, Func<string> text) => label.With(new LocalizedText(text, value => label.Text = value));

    private static Label Title() =>
        new Label(TextStyles.Title).Sized(PanelFrame.TitleWidth, 96).Pinned(Anchors.Top, 0, -132).With(new PanelFrame.OnRoof());
}
