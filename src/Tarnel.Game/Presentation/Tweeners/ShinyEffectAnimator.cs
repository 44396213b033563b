namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>Sweeps a band of light across its image, again and again.</summary>
/// <param name="sweepsPerSecond">The speed of the band, in widths of the image.</param>
/// <param name="range">How many widths it travels before it starts over; all beyond one is a pause.</param>
public sealed class ShinyEffectAnimator(float sweepsPerSecond = 1.2f, float range = 3) : Behaviour, IUpdatable
{
    private float _travelled;

    public void Update(float deltaSeconds)
    {
        _travelled = (_travelled + (sweepsPerSecond * deltaSeconds)) % range;
        GetComponent<Image>().Shine = _travelled < 1 ? _travelled : 0;
    }

    protected override void OnDisable() => GetComponent<Image>().Shine = 0;
}
