using Tarnel.Engine.Text;

namespace Tarnel.Game.Presentation.Kit;

/// <summary>A short text on a coloured pill: a gain, a countdown, a count on a button's corner.</summary>
public sealed class Pill : Overlay
{
    public Pill(IBackdrop ground, TextStyle style)
    {
        Label = Add(new Label(style));
        (Backdrop, Padding) = (ground, new Edges(style.Size * 0.55f, style.Size * 0.18f));
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public void Recolor(Color ground, Color text) => (Backdrop, Label.Color) = (new Flat(ground, Flat.Pill), text);
}
