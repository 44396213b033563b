using System.Runtime.CompilerServices;

namespace Tarnel.Game.Presentation.Kit;

// The buttons that stand in the frame around the factory.
public static partial class Ui
{
    /// <summary>Six of these fill the bottom bar.</summary>
    public const float NarrowHudButton = 164;

    /// <summary>For a bottom bar that has only a few buttons.</summary>
    public const float WideHudButton = 300;

    /// <summary>As small as a button may be, since many of these share the shelf above the bottom bar.</summary>
    public const float RoundButtonSize = 88;

    /// <summary>
    /// Wider than the button: hours and minutes take that much in Japanese and Korean, and minutes and seconds in German, with room
    /// to spare at the pill's round ends. Each stack of them on the shelf is as wide.
    /// </summary>
    public const float RimCaptionWidth = 120;

    /// <summary>
    /// For a countdown that may start from more than ten hours, which takes that much in Japanese. Its half and the half of the usual
    /// caption beside it stay short of the distance between two stacks' middles, so the two keep clear of each other.
    /// </summary>
    public const float WideRimCaptionWidth = 132;

    private const float RoundIconSize = 62;

    /// <summary>A button of the bottom bar, with its picture standing out above it.</summary>
    public static SkinButton HudButton(
        out SkinButton field,
        Sprite icon,
        Func<string> text,
        float width = NarrowHudButton,
        [CallerArgumentExpression(nameof(field))] string name = "")
    {
        // The word reads whole on one line: one too long for the face shrinks, as far as the smallest size that reads in the smallest
        // window, rather than split. It keeps clear of the button's inked rim, which is 6 wide, by 4 more, so that even the longest
        // does not touch it there. The box reaches below the face, centred on the line.
        var caption = Text(text, TextStyles.Inked(28) with { MinSize = Viewport.SmallestType }).Sized(width - 20, 64)
            .Anchored(Anchors.Bottom, 0, -10);
        caption.Attach(new HudCaption());
        var face = new Node(Icon(icon, 96).Pinned(Anchors.Top), caption).Sized(width - 28, 92);
        return CustomButton(out field, Skin.Plain, face, name).Sized(width, 116).Margined(new Edges(6, 0));
    }

    /// <summary>A round button for the column of bubbles or the rail opposite it.</summary>
    public static SkinButton RoundButton(
        out SkinButton field, Ramp skin, Sprite icon, [CallerArgumentExpression(nameof(field))] string name = "") =>
        Round(out field, skin, Icon(icon, RoundIconSize), name);

    /// <summary>A round button whose picture the view sets.</summary>
    public static SkinButton RoundButton(
        out SkinButton field, Ramp skin, out Image icon, [CallerArgumentExpression(nameof(field))] string name = "") =>
        Round(out field, skin, Icon(out icon, RoundIconSize), name);

    /// <summary>A round button whose picture, which the view sets, pulses for attention.</summary>
    public static SkinButton Bubble(
        out SkinButton field, Ramp skin, out Image icon, [CallerArgumentExpression(nameof(field))] string name = "") =>
        Round(out field, skin, Icon(out icon, RoundIconSize).With(Motion.Pulse(1.08f)), name);

    /// <summary>
    /// A word or a countdown on the lower rim of a round button, as wide as its stack at most unless told otherwise. One too long for
    /// that shrinks only as far as it reads in the smallest window, and then takes a second line, unless its button widens its stack
    /// for it, as the ad campaign's does.
    /// </summary>
    public static Pill RimCaption(
        out Pill field, float width = RimCaptionWidth, [CallerArgumentExpression(nameof(field))] string name = "") =>
        new Pill(new Flat(Palette.Ink, Flat.Pill), TextStyles.Pale(22) with { MinSize = Viewport.SmallestType })
            .Padded(2, 0).AtMost(width).Pinned(Anchors.Bottom, 0, RimCaptionDrop).As(out field, name);

    /// <summary>How far below its button's foot the middle of a rim caption stands.</summary>
    private const float RimCaptionDrop = 6;

    /// <summary>
    /// How far below its button's foot a rim caption reaches at most, with its second line: a line of buttons that clips them as
    /// it scrolls lets them show that far below it, so that the tall glyphs of Korean or Chinese are not cut at their foot.
    /// </summary>
    public const float RimCaptionReach = RimCaptionDrop + 30;

    /// <summary>
    /// A bubble after a box of two short lines: what a countdown is for, and the time left. The pair is as high as the bubble, so
    /// that it takes no more of the shelf than a bubble does, and the box is wide enough that a long word such as a badge's name
    /// still fits at a readable size. A box that fits its words is as wide as they are, as a pill is, up to that width, so that
    /// short words leave their room to the line of bubbles; one that does not keeps that width whatever its words, so that the room
    /// that the line leaves beside the rail for an arrow does not change with the language.
    /// </summary>
    public static Row CountdownBubble(
        out SkinButton field,
        out Image icon,
        out Label timer,
        bool fitsWords = false,
        [CallerArgumentExpression(nameof(field))] string name = "")
    {
        // The box comes first, at the end of the shelf, so that an arrow that comes to the bottom bar's first button leaves its
        // words in view.
        var words = Text(out timer, TextStyles.Pale(22) with { MinSize = 16 }).Wrapping().High(52);
        var box = (fitsWords ? new WordsBox(words, CountdownAir).AtMost(CountdownWidth) : Overlay(words.Wide(CountdownWords)))
            .Padded((CountdownWidth - CountdownWords) / 2, 4).Backed(new Flat(Palette.Ink, 16));
        return Row(box, Bubble(out field, Skin.Chosen, out icon, name)).Spaced(6);
    }

    /// <summary>
    /// Room for a badge's long name on a line of its own, and no more: the event's bubble leads the line of bubbles, and with the
    /// bubble after it, each at the line's spacing, it must leave room for the rail's buttons to slide aside for an arrow.
    /// </summary>
    private const float CountdownWidth = 184;

    /// <summary>The widest that the words of a countdown's box stand, on a line.</summary>
    public const float CountdownWords = CountdownWidth - 6;

    /// <summary>The air that the box of a countdown keeps at each side of its words, clear of its rounded corners.</summary>
    private const float CountdownAir = 7;

    /// <summary>
    /// A box as wide as its words, with air at their sides, as far as its room allows: a long text gives up the air before it
    /// shrinks.
    /// </summary>
    private sealed class WordsBox(Node words, float air) : Overlay(words)
    {
        protected override Vector2 MeasureContent(float availableWidth)
        {
            var size = base.MeasureContent(availableWidth);
            return size with { X = Math.Min(availableWidth, size.X + (2 * air)) };
        }
    }

    private static SkinButton Round(out SkinButton field, Ramp skin, Image icon, string name) =>
        CustomButton(out field, skin, icon, name).Sized(RoundButtonSize).Rounded(RoundButtonSize / 2);
}

/// <summary>
/// Marks the word of a bottom-bar button, so that the bar can read all of its words at one size: a word that shrinks to fit its
/// button would otherwise read smaller than its neighbours.
/// </summary>
public sealed class HudCaption : Behaviour;
