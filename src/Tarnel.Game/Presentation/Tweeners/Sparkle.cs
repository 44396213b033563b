namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>The twinkle on the corner of a button that has something to give.</summary>
public static class Sparkle
{
    public static Image OnCorner(float inset = 12) => OnCorner(-inset, -inset, 1.3f);

    /// <summary>A brass star with an ink rim, which stands out on cream and on colour alike.</summary>
    public static Image OnCorner(float x, float y, float pulse) =>
        Ui.Icon("ui/corner-sparkle", 56).Pinned(Anchors.TopRight, x, y).With(Motion.Pulse(pulse))
        .With(new ImageColorAnimation(0.5f, Color.White, Palette.Brass.Light, Color.White)).With(new CornerMark());
}
