/*
 * Draws the whole switch from IsOn and Interactable in one method, which the constructor also
 * calls for the first look.
 */
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Presentation.Kit;

/// <summary>A setting that is on or off: a knob that slides along a pill.</summary>
public sealed class OnOffSwitch : Toggle
{
    /// <summary>
    /// At 28 off centre the 56-wide knob ends 56 from the middle of the 128-wide pill, leaving 8,
    /// as above and below it.
    /// </summary>
    private const float Throw = 28;

    private readonly Node _knob = new Node().Sized(56).Backed(new Enamel(Palette.Cream, Flat.Pill, 5)).At(-Throw, 0);

    public OnOffSwitch()
    {
        (Width, Height, HitMargin) = (128, 72, 8);
        Add(_knob);
        OnStateChanged();
    }

    protected override void OnStateChanged()
    {
        Backdrop = new Flat(IsOn && Interactable ? Palette.Leaf.Base : Palette.Off.Shade, Flat.Pill, Palette.Ink, 6);
        Alpha = Interactable ? 1 : 0.5f;
        // Ends a slide still under way, so that two never move the knob at once.
        _knob.KillTweens();
        _knob.TweenX(IsOn ? Throw : -Throw, 0.12f);
    }
}
