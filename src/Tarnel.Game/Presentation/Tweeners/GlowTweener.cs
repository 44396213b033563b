using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>Fades its node from one opacity to another and back, for as long as it is shown.</summary>
public sealed class GlowTweener(RangedFloat alpha, float seconds) : Behaviour
{
    private Tween? _loop;

    protected override void OnEnable()
    {
        Node.Alpha = alpha.MaxValue;
        _loop = Node.TweenAlpha(alpha.MinValue, seconds).WithEase(Ease.OutCubic).WithLoops(Tween.Forever, LoopType.Yoyo);
    }

    protected override void OnDisable() => _loop?.Kill();
}
