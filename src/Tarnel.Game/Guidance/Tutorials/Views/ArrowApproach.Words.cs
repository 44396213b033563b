namespace Tarnel.Game.Guidance.Tutorials.Views;

// The words around a target, which the arrow leaves readable: its own, those beside it and those of the factory.
internal static partial class ArrowApproach
{
    /// <summary>How far, in pixels, the words around a target move before the arrow's way is judged again.</summary>
    private const float WordGrid = 12;

    /// <summary>
    /// The target with the words of its own that reach out of it, such as a figure on a pill above a button: the arrow points at
    /// them together rather than lie on them. Words on a pill that pulses count at the pill's own size, so that the target does not
    /// grow and shrink with the pulse from glance to glance, which would have the arrow choose its way afresh at each. Those of a mark
    /// on its corner, such as a "!" or a count, are no part of it: the tip stopped above them would point at the mark rather than at
    /// the control, and the arrow leaves them readable beside it as it does the words around.
    /// </summary>
    private static Rect WithOwnWords(Node target, Rect rect) => target.SelfAndDescendants().OfType<Label>()
        .Where(label => label is { IsActiveInHierarchy: true, InheritedAlpha: > 0, Text.Length: > 0 } && !CornerMark.IsPartOfMark(label))
        .Select(label => AtOwnSize(label, target, label.TextScreenRect.Intersect(label.ScreenClip)))
        .Where(ink => !ink.IsEmpty)
        .Aggregate(rect, (all, ink) => new Rect(Vector2.Min(all.Min, ink.Min), Vector2.Max(all.Max, ink.Max)));

    /// <summary>Where a label's words show with every pulse between it and the target undone, each about its own middle.</summary>
    private static Rect AtOwnSize(Node label, Node target, Rect ink)
    {
        if (ink.IsEmpty)
        {
            return ink;
        }

        for (var node = label; node is not null && node != target.Parent; node = node.Parent)
        {
            var grown = new Vector2(MathF.Max(1, MathF.Abs(node.Scale.X)), MathF.Max(1, MathF.Abs(node.Scale.Y)));
            if (grown != Vector2.One && node.FindComponent<Motion>() is not null)
            {
                var middle = node.ScreenRect.Center;
                ink = new Rect(middle + ((ink.Min - middle) / grown), middle + ((ink.Max - middle) / grown));
            }
        }

        return ink;
    }

    private static float Hidden(List<Rect> words, Rect shaft) =>
        words.Select(word => word.Intersect(shaft)).Where(cover => !cover.IsEmpty).Sum(cover => cover.Width * cover.Height);

    /// <summary>
    /// Where the words under an arrow that comes that way, or on its target, stand now, summed up on a coarse grid: to tell when words
    /// have come onto it, gone or moved by more than a little, without looking again at the words that walk by further off.
    /// </summary>
    public static int WordsUnder(Way way, float width)
    {
        var (shaft, target) = Footprint(way, width);
        return way.Survey.Near.Where(label => Ink(label) is var word && !word.IsEmpty && (word.Overlaps(shaft) || word.Overlaps(target)))
            .Where(IsInSight).Select(Ink)
            .Aggregate(17, (sum, word) => HashCode.Combine(sum, Cell(word.Min.X), Cell(word.Min.Y), Cell(word.Max.X), Cell(word.Max.Y)));
    }

    private static int Cell(float at) => (int)MathF.Floor(at / WordGrid);

    /// <summary>
    /// Whether the player can read the label: one of the factory's is out of sight where the bars or a bubble lie over it, as they do
    /// over the amount on a cart that walks down behind them. The words of the bars and panels are drawn on top.
    /// </summary>
    private static bool IsInSight(Label label) =>
        label.IsOnScreenLayer || Ink(label) is not { IsEmpty: false } ink || Stage.Current.Scenes.HitTestScreen(ink.Center) is null;

    /// <summary>
    /// The labels shown on the target and its panel or bar, and those of the world under a target that is not on a panel, among the
    /// nodes of the scene.
    /// </summary>
    private static List<Label> WordsAround(Node target, Scan scan)
    {
        var world = IsOnPanel(target) ? [] : scan.WorldLabels;
        return [.. (ScreenRootOf(target)?.SelfAndDescendants().OfType<Label>() ?? []).Concat(world)];
    }

    /// <summary>Where a label's words are drawn on the screen; empty while it shows none.</summary>
    private static Rect Ink(Label label) => label is { IsActiveInHierarchy: true, InheritedAlpha: > 0, Text.Length: > 0 }
        ? label.TextScreenRect.Intersect(label.ScreenClip)
        : default;
}
