namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>The highlights of a control, by the name of the unlock that flashes them.</summary>
public sealed class GrowOutAnimationView : AbstractView
{
    private readonly Dictionary<string, IReadOnlyList<Image>> _animations = [];

    /// <summary>Enters hidden images of the template under a name.</summary>
    public GrowOutAnimationView Add(string animationName, params IReadOnlyList<Image> images)
    {
        _animations.Add(animationName, images);
        return this;
    }

    public bool Has(string animationName) => _animations.ContainsKey(animationName);

    public IReadOnlyList<Image> GetAnimation(string animationName) => _animations[animationName];
}
