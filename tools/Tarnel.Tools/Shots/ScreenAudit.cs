using System.Text.RegularExpressions;
using Tarnel.Game.Production.Transporters.Views;
using Tarnel.Tools.Driving;

namespace Tarnel.Tools.Shots;

/// <summary>Finds what a proofreader would mark on a screen.</summary>
public static partial class ScreenAudit
{
    private const float SmallestReadable = 18;

    public static IEnumerable<string> ProblemsOf(ScreenReader screen)
    {
        var nodes = screen.ShownNodes().ToList();
        var labels = nodes.OfType<Label>().Where(label => label.PlainText.Trim().Length > 0).ToList();
        return labels.SelectMany(ProblemsOf)
            .Concat(labels.GroupBy(SurfaceOf).SelectMany(surface => Overlaps([.. surface])))
            .Concat(nodes.OfType<Image>()
                .Where(image => image.Sprite is { IsNone: false, Exists: false })
                .Select(image => $"{image} lacks the sprite {image.Sprite}"))
            .Concat(nodes.Where(SticksOut).Select(node => $"{node} sticks out of the view"))
            .Concat(screen.ArrowTargets()
                .Where(target => !screen.LeadsToControl(target))
                .Select(target => $"an arrow points at {target}, where a tap does nothing"))
            .Concat(Misleading(screen, nodes))
            .Concat(Covering(nodes))
            .Distinct();
    }

    private static IEnumerable<string> ProblemsOf(Label label)
    {
        if (label.Overflows || label.FittedSize < Math.Min(SmallestReadable, label.Style.Size))
        {
            yield return $"{Describe(label)} does not fit its {label.Size.X:0}x{label.Size.Y:0}";
        }

        if (label.IsRichText && RawText().IsMatch(label.PlainText) && SurfaceOf(label).Layer != Layers.Debug)
        {
            yield return $"{Describe(label)} shows a raw key, tag or placeholder";
        }

        if (label.Undrawable.FirstOrDefault() is { } missing)
        {
            yield return $"{Describe(label)} has no glyph for {missing}";
        }
    }

    // Texts in the world pass each other by design, so only those of the interface count.
    private static IEnumerable<string> Overlaps(List<Label> labels) =>
        from pair in labels.Where(label => label.IsOnScreenLayer).Index()
        from other in labels.Skip(pair.Index + 1)
        where InkOf(pair.Item).Overlaps(InkOf(other))
        select $"{Describe(pair.Item)} overlaps {Describe(other)}";

    private static Rect InkOf(Label label) =>
        label.TextScreenRect.Shrink(new Edges(3, label.FittedSize * 0.25f)).Intersect(label.ScreenClip);

    /// <summary>
    /// The columns at the edges lie over the factory, and none of their buttons may hide what the player reads in it: a worker and
    /// his load, an amount, a sign or a price. The bars of the frame, and the panels that dim it, cover it by design.
    /// </summary>
    private static IEnumerable<string> Covering(List<Node> nodes)
    {
        var sights = nodes.Where(node => !node.IsOnScreenLayer).Select(node => (Node: node, Rect: SightOf(node)))
            .Where(sight => sight.Rect is { Width: > 0, Height: > 0 }).ToList();
        return from cover in nodes
               where cover is Button or Label && cover.IsOnScreenLayer && LiesLoose(cover) && HasInk(cover)
               let order = SurfaceOf(cover).Layer!.Order
               from sight in sights
               where SurfaceOf(sight.Node).Layer!.Order < order
               let hidden = cover.VisibleScreenRect.Intersect(sight.Rect)
               where hidden is { Width: > 8, Height: > 8 }
               select $"{cover} covers {sight.Node}{(sight.Node is Label label ? $" \"{label.PlainText}\"" : "")}";
    }

    private static bool LiesLoose(Node node) =>
        !node.SelfAndAncestors().Any(ancestor => ancestor is { BlocksPointer: true } and not Button)
        && SurfaceOf(node).Layer is var layer && (layer == Layers.Hud);

    private static bool HasInk(Node node) => node is not Label label || label.PlainText.Trim().Length > 0;

    // What the player reads is written: signs, amounts and prices. A worker is as wide as his cart, his hat and load reach above it.
    private static Rect SightOf(Node node) => node switch
    {
        Button button when button.SelfAndAncestors().Any(part => part.FindComponent<TransporterView>() is not null) =>
            button.VisibleScreenRect.Shrink(new Edges(16, 24)),
        Label label when label.PlainText.Trim().Length > 0 => InkOf(label),
        _ => default,
    };

    /// <summary>An arrow that lies over another control of the interface seems to point at that one, or hides its price.</summary>
    private static IEnumerable<string> Misleading(ScreenReader screen, List<Node> nodes) =>
        from arrow in screen.Arrows()
        let target = arrow.Target!
        let shaft = arrow.SelfAndDescendants().OfType<Image>().Last().VisibleScreenRect.Shrink(new Edges(16, 16))
        from button in nodes.OfType<Button>()
        where button is { IsOnScreenLayer: true }
            && !button.SelfAndAncestors().Contains(target) && !target.SelfAndAncestors().Contains(button)
            && button.ScreenRect.Intersect(target.ScreenRect) != target.ScreenRect
        let cover = button.VisibleScreenRect.Intersect(shaft)
        where cover is { Width: > 8, Height: > 8 } && screen.ControlAt(cover.Center) == button
        select $"an arrow at {target} lies over {button}";

    private static bool SticksOut(Node node) =>
        node is Button or Label or PanelFrame && node.IsOnScreenLayer && node.ScreenClip == Viewport.Rect
        && (node is Label label ? label.TextScreenRect : node.ScreenRect) is var rect && rect.Intersect(Viewport.Rect.Expand(2)) != rect;

    private static Node SurfaceOf(Node node) => node.SelfAndAncestors().First(ancestor => ancestor.Layer is not null);

    private static string Describe(Label label) => $"{label} \"{label.PlainText.ReplaceLineEndings(" ")}\"";

    [GeneratedRegex(@"\{\d[^}]*\}|</?(color|sprite|size|line-height|b|i|u)\b[^>]*>|^([A-Z][a-z]+){2,}\d*$|\bNaN\b")]
    private static partial Regex RawText();
}
