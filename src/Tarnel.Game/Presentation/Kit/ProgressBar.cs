using SkiaSharp;

namespace Tarnel.Game.Presentation.Kit;

/// <summary>A pill that fills from the left, with a text in its middle.</summary>
public sealed class ProgressBar : Node, IBackdrop
{
    private const float Outline = 5;

    public ProgressBar()
    {
        (Height, Backdrop) = (52, this);
        Label = Add(new Label(TextStyles.Outlined(28)).Fill().Margined(new Edges(16, 0)));
    }

    public Label Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value { get; set; }

    /// <summary>Where the bar would stand after the step that the player is weighing.</summary>
    public float Preview { get; set; }

    public Ramp Ramp { get; set; } = Palette.Leaf;

    public Edges RimAt(Vector2 size) => Outline;

    public void Paint(Painter painter, Vector2 size)
    {
        var track = SKRect.Inflate(SKRect.Create(size.X, size.Y), -Outline / 2, -Outline / 2);
        painter.RoundRect(track, Flat.Pill, painter.Fill(Palette.Plum.Shade));
        painter.RoundRect(track, Flat.Pill, painter.Stroke(Palette.Ink, Outline));

        var inner = SKRect.Inflate(track, -Outline / 2, -Outline / 2);
        if (Preview > Value)
        {
            painter.RoundRect(Part(inner, Preview), Flat.Pill, painter.Fill(Palette.Brass.Light));
        }

        if (Value > 0)
        {
            var fill = Part(inner, Value);
            var unit = fill.Height / 6;
            painter.RoundRect(fill, Flat.Pill, painter.Fill(Color.Lerp(Ramp.Base, Ramp.Shade, 0.6f)));
            painter.RoundRect(
                new SKRect(fill.Left + 1, fill.Top, fill.Right - 1, fill.Bottom - 1.6f * unit),
                Flat.Pill,
                painter.Fill(Ramp.Base));
            painter.RoundRect(
                new SKRect(fill.Left + 2.5f * unit, fill.Top + unit, fill.Right - 2.5f * unit, fill.Top + 2 * unit),
                Flat.Pill,
                painter.Fill(Ramp.Light));
        }
    }

    // Even the first sliver is as wide as the pill is round.
    private static SKRect Part(SKRect rect, float fraction) =>
        rect with { Right = rect.Left + float.Lerp(Math.Min(rect.Height, rect.Width), rect.Width, Math.Min(fraction, 1)) };
}
