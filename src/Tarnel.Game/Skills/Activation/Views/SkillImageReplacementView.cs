/*
 * Swaps the sprite of the node's Image whenever IsSkillActive emits; that observable has to be
 * assigned before Setup subscribes to it.
 */
namespace Tarnel.Game.Skills.Activation.Views;

/// <summary>Gives its image another sprite while a bell rings.</summary>
public sealed class SkillImageReplacementView : AbstractView
{
    public Sprite SpriteWhenInactive { get; init; }

    public Sprite SpriteWhenActive { get; init; }

    public IObservable<bool> IsSkillActive { get; set; } = null!;

    protected override void Setup() =>
        IsSkillActive.Subscribe(isActive => GetComponent<Image>().Sprite = isActive ? SpriteWhenActive : SpriteWhenInactive)
            .AddTo(Disposer);
}
