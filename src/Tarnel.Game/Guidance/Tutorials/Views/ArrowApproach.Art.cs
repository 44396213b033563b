namespace Tarnel.Game.Guidance.Tutorials.Views;

// The art of the target, such as a floor's machine, and the wall around its board, which the arrow touches with its tip only.
internal static partial class ArrowApproach
{
    /// <summary>
    /// How far in from the target's top and bottom its own art begins, that which lies on the target: out of it where the art stands
    /// out. None where the target shows no art. From the sides the arrow comes across a row or a bar, to the target's edge.
    /// </summary>
    private static Dictionary<Side, float> ArtEdges(List<Rect> art, Rect rect)
    {
        var on = art.Where(picture => picture.Overlaps(rect)).ToList();
        if (on.Count == 0)
        {
            return [];
        }

        var all = on.Aggregate((around, picture) => new Rect(Vector2.Min(around.Min, picture.Min), Vector2.Max(around.Max, picture.Max)));
        return new Dictionary<Side, float>
        {
            [Side.Above] = MathF.Round(rect.Max.Y - all.Max.Y),
            [Side.Below] = MathF.Round(all.Min.Y - rect.Min.Y),
        };
    }

    /// <summary>
    /// How far, in pixels, the arrow beyond its tip may reach onto the frame of its panel: the frame is a thin wall, and any more of
    /// the arrow on it reads as part of the wall.
    /// </summary>
    private const float FrameTouch = 2;

    /// <summary>The least rounding of an enamel frame that walls in a board, as a panel's or a screen's section does, not a card.</summary>
    private const float WallRadius = 48;

    /// <summary>
    /// Where the wall shows around the board that the target lies on, in strips beside the board: the frame of its panel, or the
    /// enamel frame of a section of a screen around its cream board, such as those of the prestige screen. An arrow that crossed it
    /// would point out of the board, or in from the next.
    /// </summary>
    private static IEnumerable<Rect> WallAround(Node target)
    {
        foreach (var node in target.SelfAndAncestors())
        {
            if (node is PanelFrame panel)
            {
                return panel.Rim();
            }

            if (node.Backdrop is Flat { OutlineWidth: > 0 } board && node.Parent is { Backdrop: Enamel { Radius: >= WallRadius } } wall)
            {
                var line = board.OutlineWidth * (node.Size.X > 0 ? node.ScreenRect.Width / node.Size.X : 1);
                return Strips(wall.VisibleScreenRect, node.VisibleScreenRect.Shrink(new Edges(line, line)));
            }
        }

        return [];

        static IEnumerable<Rect> Strips(Rect outer, Rect inner) =>
        [
            new Rect(outer.Min, new Vector2(outer.Max.X, inner.Min.Y)),
            new Rect(new Vector2(outer.Min.X, inner.Max.Y), outer.Max),
            new Rect(new Vector2(outer.Min.X, inner.Min.Y), new Vector2(inner.Min.X, inner.Max.Y)),
            new Rect(new Vector2(inner.Max.X, inner.Min.Y), new Vector2(outer.Max.X, inner.Max.Y)),
        ];
    }

    private sealed partial class Look
    {
        /// <summary>
        /// Whether the arrow, beyond its tip, reaches by more than a sliver over the target's own art, such as the machine of a floor,
        /// or over the wall around the board that the target lies on, at any height of its bob: the tip may touch them, the rest keeps
        /// off.
        /// </summary>
        public bool LiesOverOwnArt(Rect rect, ArrowWay way, float width) =>
            PartsOn(rect, way, width).SkipLast(1).Any(part =>
                survey.Art.Any(picture => picture.Intersect(part) is { Width: > 8, Height: > 8 })
                || survey.Frame.Any(rim => rim.Intersect(part) is { Width: > FrameTouch, Height: > FrameTouch }));
    }
}
