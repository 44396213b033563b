/*
 * Builds a full-size screen from a dark tap area, a stage with the prize, a title ribbon and two
 * texts, and exposes the parts that differ between uses. Of wraps it as the whole template of a
 * view and hands the finished screen back through a callback. The view stores it there and fills
 * in sprite and texts later, as PrestigeSuccessfulView and TrophySalvageSuccessfulView do.
 */
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Prestige.Screens;

/// <summary>The screen for good news: a prize in the spotlight between two lines of text. A tap anywhere ends it.</summary>
public sealed class Celebration : Node
{
    private readonly Image _rays;

    public Celebration()
    {
        var title = Ui.Ribbon(Palette.Brick, Ui.Heading(out var heading)).AtLeast(640, 120).AtMost(960);
        heading.Style = TextStyles.Title;
        // Listed from back to front: rays, glow, prize, sparkles. The sparkles pulse at 0.5, 0.7
        // and 0.6 seconds, so they don't blink in step.
        var stage = new Node(
            Ui.Icon("ui/rays", 1100).Faded(0.55f).With(Motion.Spin(20)).As(out _rays),
            Ui.Icon("ui/glow", 640).Tinted(Palette.Paper.WithAlpha(0.8f)),
            Ui.Icon(out var prize, 420).With(Motion.Bob(14, 1.2f)),
            Twinkle(-250, 170, 0.5f),
            Twinkle(260, 110, 0.7f),
            Twinkle(200, -200, 0.6f));
        var words = Ui.Column(Ui.Outlined(out var text, 50).Wrapping(), Ui.Outlined(out var detail, 36).Wrapping()).Spaced(20);
        var content = new Node(stage, title.At(0, 430), words.Wide(980).Pivoted(Anchors.Top).At(0, -380));

        (Title, Prize, Text, Detail) = (heading, prize, text, detail);
        // Glow writes to the rays, so it can be set only once the stage has created them.
        Glow = Palette.Brass.Base;
        // The tap area is the dark backdrop itself and fills the screen, which is why a tap need
        // not hit a visible button.
        this.Fill().Holding(
            Ui.TapArea(out var @continue).Named("Continue").Fill().Backed(new Flat(Palette.Ink.WithAlpha(0.85f))),
            content.Fill().At(0, 80).With(new PanelAppearAnimationView()),
            Ui.Outlined(LocalizationService.TapToContinue, 36).Wide(900).Anchored(Anchors.Bottom, 0, 220).With(Motion.Pulse(1.06f, 0.8f)));
        Continue = @continue;
    }

    public Label Title { get; }

    public Image Prize { get; }

    public Label Text { get; }

    public Label Detail { get; }

    public Button Continue { get; }

    public Color Glow
    {
        // Nothing is stored apart from the rays' own colour, so reading Glow gives what they
        // currently have.
        get => _rays.Color;
        set => _rays.Color = value;
    }

    /// <summary>The template of a view that is nothing but a celebration.</summary>
    public static TView Of<TView>(Action<TView, Celebration> keep)
        where TView : Behaviour, new() =>
        Ui.Piece<TView>(view => new Celebration().On(Layers.Panel).Set(screen =>
        {
            screen.FadeOutSeconds = 0.14f;
            keep(view, screen);
        }));

    private static Image Twinkle(float x, float y, float seconds) =>
        Ui.Icon("ui/sparkle", 72).Tinted(Palette.Brass.Light).At(x, y).With(Motion.Pulse(1.5f, seconds));
}
