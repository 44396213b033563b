using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Presentation.Kit;

/// <summary>
/// The kit that every screen is built from. Sizes are pixels of the 1080 by 1920 view. A method that takes an <c>out</c> field also
/// names the node after it, and a template's root is named after its view, which is how tests find <c>IdlePanel/Collect</c>.
/// </summary>
public static partial class Ui
{
    private const float FadeSeconds = 0.14f;

    /// <summary>
    /// A panel as high as its content, which stands in a column.
    /// <see cref="Title(out Label, string)"/> and <see cref="Close"/> go on its roof.
    /// </summary>
    public static TView Dialog<TView>(Func<TView, IEnumerable<Node>> parts)
        where TView : Behaviour, new() => Piece<TView>(view => PanelRoot(new PanelFrame(parts(view))));

    /// <summary>
    /// A panel in which one part, usually a <see cref="List"/>, grows: as high as its content, up to the full height, where the list
    /// begins to scroll. A short list makes a panel no emptier than a dialog.
    /// </summary>
    public static TView Panel<TView>(Func<TView, IEnumerable<Node>> parts)
        where TView : Behaviour, new() => Piece<TView>(view => PanelRoot(new PanelFrame(parts(view)).AtMost(1020, PanelFrame.FullHeight)));

    /// <summary>
    /// Where a banner's lower edge stands: on the bottom bar, which it hides for a moment, so that it leaves the floors, their workers,
    /// amounts and prices in view, and every panel's roof, whose title and close button a banner must never hide.
    /// </summary>
    public const float BannerFoot = 4;

    /// <summary>A banner is hardly higher than the bottom bar that it lies on.</summary>
    public const float BannerIcon = 88;

    /// <summary>
    /// The room between the columns at either edge, whose lowest buttons and countdowns a banner must not hide where it stands off
    /// the bottom bar. On the bar it runs from edge to edge, as <see cref="BannerFooting"/> says.
    /// </summary>
    public const float BannerWidth = Viewport.Width - (2 * (RimCaptionWidth + 8));

    /// <summary>
    /// A notice above the bottom bar that leaves the game playable. Its parts stand in a row; it stands where
    /// <see cref="BannerFooting"/> says.
    /// </summary>
    /// <param name="springsUp">Whether it springs up as a panel does when it opens, or is simply there.</param>
    public static TView Banner<TView>(Func<TView, IEnumerable<Node>> parts, bool springsUp = false)
        where TView : Behaviour, new() => Piece<TView>(view =>
        {
            var card = new Overlay(
                    Row(parts(view)).Padded(28, 4).AtLeast(0, BannerIcon + 12).FillWidth().FillHeight()
                        .Backed(new Flat(Palette.Cream.Base, 28, Palette.Ink, 5)))
                .Wide(BannerWidth).Padded(new Edges(10, 10, 10, 12)).Backed(new Enamel(Palette.Brass, 36))
                .Anchored(Anchors.Bottom, 0, BannerFoot).With(new BannerFooting());
            return Fading(Layers.Banner, springsUp ? card.With(new PanelAppearAnimationView()) : card);
        });

    /// <summary>The whole viewport on a screen layer. Anchor the parts to it.</summary>
    public static TView Screen<TView>(Layer layer, Func<TView, IEnumerable<Node>> parts)
        where TView : Behaviour, new() => Piece<TView>(view => new Node(parts(view)).Fill().On(layer));

    /// <summary>
    /// Something that stands in the world: its root is positioned in world units, while its parts live in a rectangle of pixels.
    /// </summary>
    public static TView World<TView>(Layer layer, float width, float height, Func<TView, IEnumerable<Node>> parts)
        where TView : Behaviour, new() => Piece<TView>(view => new Node(Pixels(width, height, parts(view))).On(layer));

    /// <summary>A view on any node: a row, a card or a button that goes into another view's container.</summary>
    public static TView Piece<TView>(Func<TView, Node> build)
        where TView : Behaviour, new()
    {
        var view = new TView();
        var root = build(view);
        var name = typeof(TView).Name.EndsWith("View", StringComparison.Ordinal) ? typeof(TView).Name[..^4] : typeof(TView).Name;
        return root.Named(name).Attach(view);
    }

    /// <summary>Makes another view's template a part of this one. Its factory still has to initialise it.</summary>
    public static Node Nest<TView>(out TView field, TView template)
        where TView : Behaviour => (field = template).Node;

    /// <summary>A rectangle of pixels inside something measured in world units.</summary>
    public static Node Pixels(float width, float height, params IEnumerable<Node> parts) =>
        new Node(parts).Sized(width, height).Scaled(1 / Viewport.PixelsPerUnit);

    /// <summary>Lets a <see cref="Screen{TView}"/> fade out as a panel does.</summary>
    public static TView Fading<TView>(this TView screen)
        where TView : Behaviour
    {
        screen.Node.FadeOutSeconds = FadeSeconds;
        return screen;
    }

    private static Node PanelRoot(PanelFrame frame) => Fading(Layers.Panel, frame.At(0, -32));

    private static Node Fading(Layer layer, Node content) =>
        new Node(content).Fill().On(layer).Set(root => root.FadeOutSeconds = FadeSeconds);
}
