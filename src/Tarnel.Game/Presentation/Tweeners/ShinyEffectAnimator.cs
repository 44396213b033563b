namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>Sweeps a band of light across its image, again and again.</summary>
/// <param name="sweepsPerSecond">The speed of the band, in widths of the image.</param>
/// <param name="range">How many widths it travels before it starts over; all beyond one is a pause.</param>
public sealed class ShinyEffectAnimator(float sweepsPerSecond = 1.2f, float range = 3) : Behaviour, IUpdatable
{
    // Each shine keeps its own pace: two in view do not sweep twice as fast.
    private float _travelled;

    public void Update(float deltaSeconds)
    {
        // A saw tooth: past the end of its range the band starts over from the first edge.
        _travelled += sweepsPerSecond * deltaSeconds;
        if (_travelled > range)
        {
            _travelled = 0;
        }

        GetComponent<Image>().Shine = _travelled < 1 ? _travelled : 0;
    }

    protected override void OnDisable() => GetComponent<Image>().Shine = 0;
}
