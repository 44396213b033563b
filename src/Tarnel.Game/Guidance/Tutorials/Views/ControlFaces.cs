using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Presentation.Kit;

namespace Tarnel.Game.Guidance.Tutorials.Views;

/// <summary>What of a control the player sees, and so takes for the control, which an arrow at another one must leave clear.</summary>
public static class ControlFaces
{
    /// <summary>
    /// The pictures of the control that stand out of its rectangle, such as the icon that rises above a button of the bottom bar, where
    /// they show. A tap there may reach what lies behind, but the player reads them as the control's own.
    /// </summary>
    public static IEnumerable<Rect> PicturesOutside(Button button)
    {
        var rect = button.VisibleScreenRect;
        return button.SelfAndDescendants().OfType<Image>()
            .Where(image => image is { IsActiveInHierarchy: true, InheritedAlpha: > 0, Sprite.IsNone: false })
            .Select(image => image.VisibleScreenRect)
            .Where(picture => picture is { Width: > 0, Height: > 0 } && picture.Intersect(rect) != picture);
    }

    /// <summary>
    /// The parts of the control's pictures that stand out of it, with its words of its own, such as the top of the map that rises
    /// above the Factories button: an arrow at the control points at them from beside them rather than lie on them.
    /// </summary>
    public static IEnumerable<Rect> OwnPicturesOutside(Button button, Rect around) =>
        OwnPicturesOutside(button, around, atRest: false, withMarks: true);

    /// <summary>
    /// The parts of the control's own pictures that rise out of it, such as the map above the Factories button, which an arrow at the
    /// control points at: not the marks on its corner, such as a "!" or the arrow of a level to buy, which tell news of the control
    /// and which the arrow keeps clear of, its tip at the control itself.
    /// </summary>
    public static IEnumerable<Rect> PicturesRisingOutOf(Button button, Rect around) =>
        OwnPicturesOutside(button, around, atRest: false, withMarks: false);

    private const string GlowSprite = "ui/glow";

    /// <param name="button">The button.</param>
    /// <param name="around">The rectangle that the parts stand out of.</param>
    /// <param name="atRest">Whether a picture that pulses, such as the sparkle on a button's corner, counts at its size at rest, the
    /// least that it shows: what stands straight across from that does so at every height of the pulse.</param>
    /// <param name="withMarks">Whether the marks on the control's corner count.</param>
    /// <remarks>The glow around a highlighted picture, such as an import that can be bought, is light rather than a thing: an arrow
    /// may lie on what of it stands out, and points at the control rather than at the glow.</remarks>
    private static IEnumerable<Rect> OwnPicturesOutside(Button button, Rect around, bool atRest, bool withMarks) =>
        button.SelfAndDescendants().OfType<Image>()
            .Where(image => image is { IsActiveInHierarchy: true, InheritedAlpha: > 0, Sprite.IsNone: false }
                && image.Sprite.Name != GlowSprite && !image.SelfAndAncestors().Any(node => node is TutorialArrow)
                && (withMarks || !CornerMark.IsPartOfMark(image)))
            .Select(image => atRest ? AtRest(image) : image.VisibleScreenRect)
            .Where(picture => picture is { Width: > 0, Height: > 0 } && picture.Width < button.VisibleScreenRect.Width * IconShare)
            .SelectMany(picture => Outside(picture, around)).Where(part => !part.IsEmpty);

    /// <summary>
    /// Where the marks on the control's corner show, such as a "!", a count or the arrow of a level to buy: their pictures and plates,
    /// not the glow that flashes around one as it lights.
    /// </summary>
    public static IEnumerable<Rect> MarksOn(Button button) =>
        from mark in button.SelfAndDescendants()
        where mark.FindComponent<CornerMark>() is not null
        from part in mark.SelfAndDescendants()
        where part is { IsActiveInHierarchy: true, InheritedAlpha: > 0 }
            && (part is Image { Sprite.IsNone: false } image ? image.Sprite.Name != GlowSprite : part.Backdrop is not null)
        let shown = part.VisibleScreenRect
        where shown is { Width: > 0, Height: > 0 }
        select shown;

    /// <summary>Where a picture shows at its own size, unscaled by a pulse that grows it about its middle.</summary>
    private static Rect AtRest(Image image)
    {
        var shown = image.VisibleScreenRect;
        var grown = new Vector2(MathF.Max(1, MathF.Abs(image.Scale.X)), MathF.Max(1, MathF.Abs(image.Scale.Y)));
        return Rect.Around(shown.Center, shown.Size / grown).Intersect(shown);
    }

    /// <summary>
    /// The icons drawn on the target's controls, such as the ticket on a tab or the picture on a button, wherever they stand: the
    /// player reads them as what the arrow points at, which it touches with its tip only.
    /// </summary>
    public static IEnumerable<Rect> OwnIcons(Node target) =>
        from button in OwnControls(target)
        from image in button.SelfAndDescendants().OfType<Image>()
        where image is { IsActiveInHierarchy: true, InheritedAlpha: > 0, Sprite.IsNone: false }
            && !image.SelfAndAncestors().Any(node => node is TutorialArrow)
        let picture = image.VisibleScreenRect
        where picture is { Width: > 0, Height: > 0 } && picture.Width < button.VisibleScreenRect.Width * IconShare
        select picture.Shrink(new Edges(IconMargin, IconMargin));

    /// <summary>
    /// How near, in pixels, an arrow may come to a control other than its target before it seems to touch it: twice the dark
    /// outline that the faces of the buttons are drawn with.
    /// </summary>
    public const float TouchGap = 12;

    /// <summary>
    /// What of a control the player sees as its face, in bands that follow its outline: its enamel keys and framed surfaces, to their
    /// rounded corners, and its pictures, where they are drawn. A control with nothing drawn, such as the tap area over a floor's
    /// machine, shows none; nor is the glow that lights up around one a face, a picture wider and higher than the control.
    /// </summary>
    /// <param name="button">The control.</param>
    /// <param name="evenFaded">Whether a face counts that has faded away for a while, as that of a control giving way does.</param>
    /// <param name="atRest">Whether a picture that pulses, such as the icon of a round button of the shelf, counts at its own size
    /// rather than where the pulse has grown it to now, so that what is measured from it keeps still from one glance to the next.</param>
    /// <param name="within">Where on the screen the control shows, in place of what its ancestors leave in view of it now.</param>
    public static IEnumerable<Rect> Faces(Button button, bool evenFaded = false, bool atRest = false, Rect? within = null)
    {
        var size = (within is { } view ? button.ScreenRect.Intersect(view) : button.VisibleScreenRect).Size;
        return from node in button.SelfAndDescendants()
               where node.IsActiveInHierarchy && (evenFaded || node.InheritedAlpha > 0)
                   && !node.SelfAndAncestors().Any(part => part is TutorialArrow)
                   && (node.Backdrop is not null || node is Image { Sprite.IsNone: false })
               let drawn = within is { } shown ? node.ScreenRect.Intersect(shown) : node.VisibleScreenRect
               where drawn is { Width: > 0, Height: > 0 } && (node is not Image || drawn.Width <= size.X || drawn.Height <= size.Y)
               from band in node is Image image
                   ? image.OpaqueBands(OutlineBands, SolidOpacity)
                   : Rounded(node.ScreenRect, node.Backdrop!.CornerRadius * node.ScreenRect.Width / Math.Max(node.Size.X, 1))
               let face = band.Intersect(drawn)
               where face is { Width: > 0, Height: > 0 }
               select atRest ? Unpulsed(node, face) : face;
    }

    /// <summary>Where a part of a picture shows at the picture's own size, unscaled by a pulse that grows it about its middle.</summary>
    private static Rect Unpulsed(Node node, Rect part)
    {
        var grown = new Vector2(MathF.Max(1, MathF.Abs(node.Scale.X)), MathF.Max(1, MathF.Abs(node.Scale.Y)));
        if (grown == Vector2.One)
        {
            return part;
        }

        var middle = node.ScreenRect.Center;
        return new Rect(middle + ((part.Min - middle) / grown), middle + ((part.Max - middle) / grown));
    }

    /// <summary>
    /// What of a rectangle lies over a face given in bands, as one rectangle around all that it covers: the bands of a face are thin,
    /// and a cover that crosses several of them is as large as all of them together. Empty where it covers none.
    /// </summary>
    public static Rect Covered(IEnumerable<Rect> face, Rect part)
    {
        var covered = new Rect(new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        foreach (var band in face)
        {
            if (band.Intersect(part) is { Width: > 0, Height: > 0 } cover)
            {
                covered = new Rect(Vector2.Min(covered.Min, cover.Min), Vector2.Max(covered.Max, cover.Max));
            }
        }

        return covered.Min.X <= covered.Max.X ? covered : default;
    }

    /// <summary>How many bands a picture's outline is followed in, from its top to its bottom.</summary>
    private const int OutlineBands = 12;

    /// <summary>How opaque a picture is where the player sees it drawn: its soft shadow and the faint ends of a glow are not.</summary>
    private const float SolidOpacity = 0.5f;

    /// <summary>How many bands follow each rounded corner of a face, from its edge inwards.</summary>
    private const int CornerBands = 4;

    /// <summary>
    /// A rectangle with rounded corners in bands: the middle, as wide as the whole, and above and below it the bands of the corners,
    /// each as wide as the rounding lets it be at its inner edge, so that none is narrower than what it covers.
    /// </summary>
    private static IEnumerable<Rect> Rounded(Rect rect, float radius)
    {
        var round = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        if (round <= 0)
        {
            yield return rect;
            yield break;
        }

        yield return new Rect(new Vector2(rect.Min.X, rect.Min.Y + round), new Vector2(rect.Max.X, rect.Max.Y - round));
        for (var band = 0; band < CornerBands; band++)
        {
            var (outer, inner) = (round * band / CornerBands, round * (band + 1) / CornerBands);
            var inset = round - MathF.Sqrt((round * round) - ((round - inner) * (round - inner)));
            var (left, right) = (rect.Min.X + inset, rect.Max.X - inset);
            yield return new Rect(new Vector2(left, rect.Max.Y - inner), new Vector2(right, rect.Max.Y - outer));
            yield return new Rect(new Vector2(left, rect.Min.Y + outer), new Vector2(right, rect.Min.Y + inner));
        }
    }

    /// <summary>How far, in pixels, an icon's picture is clear air at its edges, which an arrow may pass over.</summary>
    private const float IconMargin = 12;

    /// <summary>How wide an icon is at most, as a share of its control: a wider picture is the control's backing or its shadow.</summary>
    private const float IconShare = 0.9f;

    /// <summary>
    /// How high on the screen the lip is, from the lower edge of the control that the target is or stands on, that the control's
    /// enamel key rests on; none where it has no key.
    /// </summary>
    public static float? LipOf(Node target) => target.SelfAndAncestors().OfType<Button>().FirstOrDefault() is { } control
        && control.Children.FirstOrDefault(part => part.Backdrop is ButtonFace) is { Size.Y: > 0 } face
            ? ButtonFace.LipOf(face.Size.Y) * face.ScreenRect.Height / face.Size.Y
            : null;

    /// <summary>
    /// How far on the screen the soft shadow under the key of the button that the target is or stands on shows below the button's
    /// lower edge: its outer rim from below, which the tip of an arrow coming from there stops at. None where it has no key.
    /// </summary>
    public static float? ShadowOf(Node target) => target.SelfAndAncestors().OfType<Button>().FirstOrDefault() is { } control
        && control.Children.FirstOrDefault(part => part.Backdrop is ButtonFace) is { Size.Y: > 0 } face
            ? ButtonFace.ShadowBelow * face.ScreenRect.Height / face.Size.Y
            : null;

    /// <summary>
    /// Where the enamel key of the button that the target is or stands on shows on the screen, from its rim to its lip: what the
    /// player takes for the button, which an arrow at it touches with its tip only. None where the control has no key, and none for
    /// a tab, which stands in a tray at the edge of its screen under a list that leaves an arrow no room beside it.
    /// </summary>
    public static Rect? KeyOf(Node target) => target.SelfAndAncestors().OfType<Button>().FirstOrDefault() is { } control
        && control is not Toggle
        && control.Children.FirstOrDefault(part => part.Backdrop is ButtonFace) is { Size.Y: > 0 } face
        && face.VisibleScreenRect is { Width: > 0, Height: > 0 } key
            ? key
            : null;

    /// <summary>
    /// Across the way that an arrow comes from, the span of the button's pictures that rise out of its key towards it, such as the map
    /// above the Factories button, less their clear air at the sides: an arrow from there points at them, not beside them. None where
    /// no picture rises out of the key on that side.
    /// </summary>
    /// <param name="button">The button.</param>
    /// <param name="key">Where its key shows.</param>
    /// <param name="from">The way from the key to where the arrow comes from: up, down, left or right.</param>
    public static (float From, float To)? PicturesFacing(Button button, Rect key, Vector2 from)
    {
        var isUpright = MathF.Abs(from.Y) > MathF.Abs(from.X);
        var parts = OwnPicturesOutside(button, key, atRest: true, withMarks: false).Where(part => isUpright
            ? (from.Y > 0 ? part.Min.Y >= key.Max.Y - 1 : part.Max.Y <= key.Min.Y + 1)
            : (from.X > 0 ? part.Min.X >= key.Max.X - 1 : part.Max.X <= key.Min.X + 1)).ToList();
        if (parts.Count == 0)
        {
            return null;
        }

        var (low, high) = isUpright
            ? (parts.Min(part => part.Min.X), parts.Max(part => part.Max.X))
            : (parts.Min(part => part.Min.Y), parts.Max(part => part.Max.Y));
        var air = Math.Min(IconMargin, (high - low) / 4);
        return (low + air, high - air);
    }

    /// <summary>How far, in pixels, the tip of an arrow may reach onto a key's rim, where its dark outline is drawn.</summary>
    public const float RimDepth = 6;

    /// <summary>The control that a target is, or stands on, and the controls on it.</summary>
    public static IEnumerable<Button> OwnControls(Node target) => target.SelfAndDescendants().OfType<Button>()
        .Concat(target.SelfAndAncestors().OfType<Button>().Take(1)).Where(button => button.IsActiveInHierarchy).Distinct();

    /// <summary>
    /// How much higher than two lines of its words, in pixels, a plate may be: more is a row of a list, or the body of a panel.
    /// </summary>
    private const float PlateRoom = 60;

    /// <summary>
    /// The plate drawn behind a label's words, which the player reads with them: the nearest picture, box or backdrop behind the
    /// middle of the words that is wider than high and little higher than a line or two of them, such as the amount's plate of a
    /// pile or the banner of a line or two over a panel's list; none where the words stand on the body of a panel or on a control,
    /// nor where the plate has scrolled mostly out of its list, passing by. What is behind a name is the same whether or not the
    /// name wraps: a row of a list whose name takes two lines in some languages is still a row.
    /// </summary>
    public static Node? PlateBehind(Label label, Rect ink)
    {
        var line = MathF.Min(ink.Height, label.TextScreenRect.Height / Math.Max(1, label.Lines.Count));
        for (Node child = label, part = label.Parent!; part is not null; (child, part) = (part, part.Parent!))
        {
            // What comes before in its parent is drawn first, and so lies behind.
            var behind = part.Children.Take(child.SiblingIndex).Reverse()
                .FirstOrDefault(sibling => IsPlate(sibling) && sibling.VisibleScreenRect.Contains(ink.Center));
            if (behind is not null)
            {
                return behind;
            }

            if (part is Button || part.Layer is not null)
            {
                return null;
            }

            if (IsPlate(part) && part.VisibleScreenRect.Contains(ink.Center))
            {
                return part;
            }
        }

        return null;

        bool IsPlate(Node node) => node is not Button && node.IsActiveInHierarchy && node.InheritedAlpha > 0
            && node.VisibleScreenRect is { Width: > 0, Height: > 0 } shown && node.ScreenRect is var rect
            && rect.Height <= (2 * line) + PlateRoom && rect.Width > rect.Height && shown.Height >= rect.Height / 2
            && node switch
            {
                Image image => image.Sprite is { IsNone: false, Exists: true },
                Box box => box.Color.A > 0,
                _ => node.Backdrop is not null || node.FindComponent<PaintedPlate>() is not null,
            };
    }

    /// <summary>
    /// The cards of the grids and rows of cards alike around the target, other than the one that it stands on, such as the other
    /// boosts of the shop or the days of the calendar above its Collect button: each holds a control of its own, and an arrow over
    /// one would seem to point into it and hide its picture or words. A card that stands alone is no grid's, and the rows of a
    /// list, which run across the screen, are not such cards: an arrow may come over the edge of the row beside, clear of its words.
    /// On a screen every grid of the target's panel or bar counts; in the world, those that the target stands in.
    /// </summary>
    public static IEnumerable<Node> CardsBeside(Node target)
    {
        // A screen's layer holds each of its panels and bars whole: the target's own is the one under the layer that holds it.
        var root = target.SelfAndAncestors().FirstOrDefault(node => node.Layer is not null);
        var screen = target.SelfAndAncestors().TakeWhile(node => node != root).LastOrDefault();
        var holders = target.IsOnScreenLayer && screen is not null
            ? screen.SelfAndDescendants()
            : target.SelfAndAncestors().Skip(1).TakeWhile(node => node != root?.Parent);
        foreach (var holder in holders)
        {
            if (holder.Children.Count < 2 || !holder.IsActiveInHierarchy)
            {
                continue;
            }

            var cards = holder.Children.Where(IsCard).ToList();
            foreach (var card in cards)
            {
                var size = card.ScreenRect.Size;
                if (!card.SelfAndDescendants().Contains(target) && cards.Exists(other => other != card
                    && MathF.Abs(other.ScreenRect.Width - size.X) < 1 && MathF.Abs(other.ScreenRect.Height - size.Y) < 1))
                {
                    yield return card;
                }
            }
        }

        static bool IsCard(Node node) => node is not Button && node.IsActiveInHierarchy && node.InheritedAlpha > 0
            && node.ScreenRect.Width <= Viewport.Width / 2 && node.VisibleScreenRect is { Width: > 0, Height: > 0 }
            && node switch
            {
                Image image => image.Sprite is { IsNone: false, Exists: true },
                _ => node.Backdrop is not null,
            }
            && node.SelfAndDescendants().OfType<Button>().Any();
    }

    /// <summary>The largest box that holds a figure or a caption: a larger framed surface is a row, a card or a panel.</summary>
    private static readonly Vector2 LargestBox = new(400, 200);

    /// <summary>
    /// Whether the node is a box or pill that holds an amount, a price or a caption, which the player reads: a pill of words, or a
    /// small framed box with words or goods in it, such as a building's stock box, a cart's amount or a price tag.
    /// </summary>
    public static bool HoldsReading(Node node) => node.InheritedAlpha > 0 && HoldsReadingOnceShown(node);

    /// <summary>Whether the node is such a box or pill, shown now or faded away for a while, as words on the map are.</summary>
    public static bool HoldsReadingOnceShown(Node node) => node.IsActiveInHierarchy
        && (node is Pill { Text.Length: > 0 }
            || (node.Backdrop is not null && node.VisibleScreenRect is { Width: > 0, Height: > 0 } box
                && box.Width <= LargestBox.X && box.Height <= LargestBox.Y
                && node.SelfAndDescendants().Skip(1).Any(part => part is Label { Text.Length: > 0 } or Image { Sprite.IsNone: false })));

    /// <summary>
    /// The pills of words that stand out of the target's controls, such as the income over the prestige button: the arrow points at
    /// the control beside them rather than reach onto them.
    /// </summary>
    public static IEnumerable<Rect> OwnPillsOutside(Node target) =>
        from button in OwnControls(target)
        let face = button.VisibleScreenRect
        from pill in button.SelfAndDescendants().OfType<Pill>()
        where HoldsReading(pill)
        let rect = pill.VisibleScreenRect
        where rect is { Width: > 0, Height: > 0 } && rect.Intersect(face) != rect
        select rect;

    /// <summary>What of a rectangle lies outside another, in up to four strips: above, below, left and right of it.</summary>
    private static IEnumerable<Rect> Outside(Rect rect, Rect around)
    {
        var (bottom, top) = (Math.Max(rect.Min.Y, around.Min.Y), Math.Min(rect.Max.Y, around.Max.Y));
        yield return new Rect(new Vector2(rect.Min.X, Math.Max(rect.Min.Y, around.Max.Y)), rect.Max);
        yield return new Rect(rect.Min, new Vector2(rect.Max.X, Math.Min(rect.Max.Y, around.Min.Y)));
        yield return new Rect(new Vector2(rect.Min.X, bottom), new Vector2(Math.Min(rect.Max.X, around.Min.X), top));
        yield return new Rect(new Vector2(Math.Max(rect.Min.X, around.Max.X), bottom), new Vector2(rect.Max.X, top));
    }
}
