/*
 * Shows the slider's fraction as a filled bar and a knob, both set anew at each update.
 */
namespace Tarnel.Game.Presentation.Kit;

/// <summary>A bar with a brass knob.</summary>
public sealed class SkinSlider : Slider, IUpdatable
{
    private readonly ProgressBar _bar = new ProgressBar().High(36).FillWidth();
    private readonly Node _knob = new Node().Sized(64).Backed(new Enamel(Palette.Brass, Flat.Pill)).Pinned(Anchors.Left);

    public SkinSlider(float min, float max)
        : base(min, max)
    {
        (Height, Padding, BlocksPointer) = (88, new Edges(32, 0), true);
        // Add returns the child, so the knob sits inside the bar and moves in its coordinates.
        Add(_bar).Add(_knob);
    }

    public void Update(float deltaSeconds) => (_bar.Value, _knob.X) = (Fraction, Fraction * _bar.Size.X);
}
