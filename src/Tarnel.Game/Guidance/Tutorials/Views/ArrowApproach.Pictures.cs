namespace Tarnel.Game.Guidance.Tutorials.Views;

// The pictures that the arrow leaves in view: the icons on its target and those that rise out of it, and the characters.
internal static partial class ArrowApproach
{
    /// <summary>How far, in pixels, the arrow may reach over the edge of a character, where his picture is mostly air.</summary>
    private const float FigureMargin = 12;

    /// <summary>
    /// How far in from each edge of the target the icons on its controls begin, where its tip stops to leave them in view; none where
    /// the target shows no icon.
    /// </summary>
    private static Dictionary<Side, float> IconEdges(List<Rect> icons, Rect rect)
    {
        var on = icons.Where(icon => icon.Overlaps(rect)).ToList();
        if (on.Count == 0)
        {
            return [];
        }

        var all = on.Aggregate((around, icon) => new Rect(Vector2.Min(around.Min, icon.Min), Vector2.Max(around.Max, icon.Max)));
        return new Dictionary<Side, float>
        {
            [Side.Above] = MathF.Round(rect.Max.Y - all.Max.Y),
            [Side.Below] = MathF.Round(all.Min.Y - rect.Min.Y),
            [Side.Left] = MathF.Round(all.Min.X - rect.Min.X),
            [Side.Right] = MathF.Round(rect.Max.X - all.Max.X),
        };
    }

    /// <summary>
    /// Whether the arrow, beyond its tip, reaches by more than a sliver over an icon on the target's controls, such as the ticket on a
    /// tab or the portrait on a card, which the player reads as what it points at.
    /// </summary>
    private static bool LiesOverOwnIcon(List<Rect> icons, Rect rect, ArrowWay way, float width) =>
        icons.Count > 0 && Look.PartsOn(rect, way, width * way.Size).SkipLast(1)
            .Any(part => icons.Any(icon => icon.Intersect(part) is { Width: > 8, Height: > 8 }));

    /// <summary>
    /// The target's own pictures that rise above the target and its words, such as the icon of a button of the bottom bar or the glow
    /// around a highlighted product, each by how far it rises. A mark on its corner, such as the arrow of a level to buy, is none: the
    /// tip stopped above it would point at the mark, and the arrow keeps clear of it instead.
    /// </summary>
    private static List<(float From, float To, float Rise)> Crown(Node target, Rect rect) =>
    [
        .. ControlFaces.OwnControls(target)
            .SelectMany(button => ControlFaces.PicturesRisingOutOf(button, button.VisibleScreenRect))
            .Where(picture => picture.Max.X > rect.Min.X && picture.Min.X < rect.Max.X && picture.Max.Y > rect.Max.Y)
            .Select(picture => (picture.Min.X, picture.Max.X, picture.Max.Y - rect.Max.Y)),
    ];

    /// <summary>
    /// How far the highest of the target's own pictures rises above it under an arrow that comes from above with its tip at that place
    /// along the edge, as wide as that: a picture beside the arrow's way, which the arrow does not lie on, does not hold its tip back.
    /// </summary>
    private static float CrownUnder(List<(float From, float To, float Rise)> crown, Rect rect, float shift, float width)
    {
        var tip = rect.Center.X + (shift * rect.Width);
        return crown.Where(picture => picture.To > tip - (width / 2) && picture.From < tip + (width / 2))
            .Select(picture => picture.Rise).DefaultIfEmpty(0).Max();
    }

    /// <summary>How many bands an island's picture on the map is followed in, from its top to its bottom.</summary>
    private const int OvalBands = 8;

    /// <summary>How far, in pixels, the arrow may reach into the edge of an island's picture, where its ground rounds off.</summary>
    private const float ShoreMargin = 8;

    /// <summary>
    /// The oval that a picture's rectangle holds, as an island's ground is drawn, in bands from its top to its bottom, each as wide as
    /// the oval is at its edge nearer the middle, less the shore's margin all round.
    /// </summary>
    private static IEnumerable<Rect> OvalOf(Rect box)
    {
        var (centre, radii) = (box.Center, (box.Size / 2) - new Vector2(ShoreMargin));
        if (radii.X <= 0 || radii.Y <= 0)
        {
            yield break;
        }

        for (var band = 0; band < OvalBands; band++)
        {
            var (low, high) = (-1 + (2f * band / OvalBands), -1 + (2f * (band + 1) / OvalBands));
            var nearest = low < 0 && high > 0 ? 0 : Math.Min(MathF.Abs(low), MathF.Abs(high));
            var half = radii.X * MathF.Sqrt(1 - (nearest * nearest));
            yield return new Rect(
                new Vector2(centre.X - half, centre.Y + (low * radii.Y)), new Vector2(centre.X + half, centre.Y + (high * radii.Y)));
        }
    }

    /// <summary>How many rows of a character the arrow looks at to tell which of him shows between the bars.</summary>
    private const int SightRows = 8;

    /// <summary>
    /// The part of a character, a showcase or a landmark of the factory that shows between the bars: those that lie over it, as the
    /// bottom bar does over the lowest floor, hide it there already.
    /// </summary>
    private static Rect InSight(Rect body)
    {
        if (body is not { Width: > 0, Height: > 0 })
        {
            return body;
        }

        var step = body.Height / SightRows;
        var rows = Enumerable.Range(0, SightRows).Select(row => body.Min.Y + ((row + 0.5f) * step))
            .Where(y => Stage.Current.Scenes.HitTestScreen(new Vector2(body.Center.X, y)) is null).ToList();
        return rows.Count == 0
            ? default
            : new Rect(
                new Vector2(body.Min.X, Math.Max(body.Min.Y, rows[0] - step)),
                new Vector2(body.Max.X, Math.Min(body.Max.Y, rows[^1] + step)));
    }

    private sealed partial class Look
    {
        private List<Rect>? _own;

        /// <summary>
        /// Whether the arrow's outline reaches by more than a sliver over a picture of the target's own that stands out of it, such as
        /// the icon above a button of the bottom bar, which it would hide rather than point at. A mark on its corner only counts as
        /// an icon of the target's, which the arrow keeps clear of where it can: where marks sit on both corners that it comes
        /// between, as on a recipe that can be bought, it rather lies on their edges than come in over the controls beside.
        /// </summary>
        public bool LiesOverOwnPicture(Rect rect, ArrowWay way, float width)
        {
            _own ??=
            [
                .. ControlFaces.OwnControls(target)
                    .SelectMany(button => ControlFaces.PicturesRisingOutOf(button, button.VisibleScreenRect)),
            ];
            return PartsOn(rect, way, width).Any(part => _own.Any(picture => picture.Intersect(part) is { Width: > 8, Height: > 8 }));
        }
    }
}
