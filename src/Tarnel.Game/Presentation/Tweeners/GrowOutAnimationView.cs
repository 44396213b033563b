namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>The highlights of a control, by the name of the unlock that flashes them.</summary>
public sealed class GrowOutAnimationView : AbstractView
{
    private readonly Dictionary<string, IReadOnlyList<Image>> _animations = [];

    public float HighlightDuration { get; init; } = 1;

    public float HighlightScale { get; init; } = 1;

    /// <summary>Enters hidden images of the template under a name.</summary>
    public GrowOutAnimationView Add(string animationName, params IReadOnlyList<Image> images)
    {
        _animations.Add(animationName, images);
        return this;
    }

    public bool Has(string animationName) => _animations.ContainsKey(animationName);

    public IReadOnlyList<Image> GetAnimation(string animationName) => _animations[animationName];

    /// <summary>Flashes every highlight at once: each turns from white to clear black as it swells, and is hidden at the end.</summary>
    public void TriggerAnimations()
    {
        foreach (var image in _animations.Values.SelectMany(images => images))
        {
            GrowOutTweener.Flash(image, HighlightScale, HighlightDuration);
        }
    }
}
