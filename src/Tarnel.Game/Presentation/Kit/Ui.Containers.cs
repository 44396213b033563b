using System.Runtime.CompilerServices;

namespace Tarnel.Game.Presentation.Kit;

// Things that hold other things, and pictures.
public static partial class Ui
{
    private const float GlowShare = 0.9f;
    private static readonly Sprite Rays = new("ui/rays");
    private static readonly Sprite Glow = new("ui/glow");

    public static Row Row(params IEnumerable<Node> parts) => new Row(parts).Spaced(16);

    public static Column Column(params IEnumerable<Node> parts) => new Column(parts).Spaced(12);

    public static Grid Grid(int columns, params IEnumerable<Node> parts) => new Grid(columns, parts).Spaced(16);

    /// <summary>Parts laid over each other.</summary>
    public static Overlay Overlay(params IEnumerable<Node> parts) => new(parts);

    /// <summary>Takes up the room that is left in a row or column.</summary>
    public static Node Spacer() => new Node().Grow();

    /// <summary>A column on a pale card.</summary>
    public static Column Card(params IEnumerable<Node> parts) => Column(parts).Padded(24).Backed(Plate.Card);

    /// <summary>A column on a plum card, for pale or coloured text.</summary>
    public static Column DarkCard(params IEnumerable<Node> parts) => Card(parts).Backed(Plate.Dark);

    /// <summary>A column on coloured enamel: an offer, a product, a reward.</summary>
    public static Column Tile(Ramp ramp, params IEnumerable<Node> parts) =>
        Column(parts).Padded(new Edges(22, 22, 22, 28)).Backed(new Enamel(ramp));

    /// <summary>One line of a list.</summary>
    public static Row Strip(params IEnumerable<Node> parts) => Row(parts).Padded(16, 8).AtLeast(0, 76).Backed(Plate.Row);

    /// <summary>A line that names a figure: picture, name, and whatever follows on the right.</summary>
    public static Row StatRow(Sprite icon, Label name, params IEnumerable<Node> figures) =>
        Strip([Icon(icon, 60), name.LeftAligned().Grow(), .. figures]);

    /// <summary>
    /// Scrolls its content, and takes the room that is left in a <see cref="Panel{TView}"/>. Elsewhere give it a height and <c>Grow(0)</c>.
    /// </summary>
    public static ScrollArea List(out ScrollArea field, Node content, [CallerArgumentExpression(nameof(field))] string name = "") =>
        new ScrollArea(content) { IndicatorColor = Palette.Wood.Base }.Padded(new Edges(0, 4, 0, 14)).Grow().As(out field, name);

    /// <summary>A sprite in a square.</summary>
    public static Image Icon(Sprite sprite, float size) => new Image(sprite).Sized(size);

    /// <summary>A square for a sprite that the view sets.</summary>
    public static Image Icon(out Image field, float size, [CallerArgumentExpression(nameof(field))] string name = "") =>
        new Image().Sized(size).As(out field, name);

    /// <summary>A framed illustration across a panel, with a sky behind its parts unless one of them covers it.</summary>
    public static Node Picture(float height, params IEnumerable<Node> parts) => new Node(
            new Node(parts).Fill().Margined(3).Clipped(29).Backed(new Gradient(Palette.Sky.Light, Palette.Cream.Light, 29)),
            new Node().Fill().Backed(new Flat(Color.Clear, 29, Palette.Ink, 6)))
        .High(height);

    /// <summary>Shows off a reward in front of slowly turning rays.</summary>
    public static Node Spotlight(float size, Node reward) => new Node(
            Icon(Rays, size).Tinted(Palette.Brass.Base.WithAlpha(0.6f)).With(Motion.Spin(16)),
            Icon(Glow, size * GlowShare).Tinted(Palette.Paper),
            reward)
        .Sized(size);

    /// <summary>Makes the rays and glow of a spotlight of the size ahead, on other cores, for a screen about to show one.</summary>
    public static void DrawSpotlightAhead(float size)
    {
        SpriteLibrary.DrawAhead([Rays], new Vector2(size));
        SpriteLibrary.DrawAhead([Glow], new Vector2(size * GlowShare));
    }

    /// <summary>The ground of a panel that fills the screen. No tap goes through it.</summary>
    public static Node Page() => new Node().Fill().Blocking().Backed(new Gradient(Palette.Cream.Base, Palette.Cream.Shade));
}
