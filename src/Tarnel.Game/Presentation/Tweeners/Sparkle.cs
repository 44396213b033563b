namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>The twinkle on the corner of a button that has something to give.</summary>
public static class Sparkle
{
    public static Image OnCorner(float inset = 12) => Ui.Icon("ui/sparkle", 56).Pinned(Anchors.TopRight, -inset, -inset)
        .With(Motion.Pulse(1.3f))
        .With(new ImageColorAnimation(0.5f, Palette.Paper, Palette.Brass.Light, Palette.Paper));
}
