namespace Tarnel.Game.Guidance.Tutorials.Views;

// The art of the target, such as a floor's machine, and the frame of its panel, which the arrow touches with its tip only.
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

    private sealed partial class Look
    {
        /// <summary>
        /// Whether the arrow, beyond its tip, reaches by more than a sliver over the target's own art, such as the machine of a floor,
        /// or over the frame of the panel that the target lies in, at any height of its bob: the tip may touch them, the rest keeps off.
        /// </summary>
        public bool LiesOverOwnArt(Rect rect, ArrowWay way, float width) =>
            PartsOn(rect, way, width).SkipLast(1).Any(part =>
                survey.Art.Any(picture => picture.Intersect(part) is { Width: > 8, Height: > 8 })
                || survey.Frame.Any(rim => rim.Intersect(part) is { Width: > FrameTouch, Height: > FrameTouch }));
    }
}
