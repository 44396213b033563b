using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;
using Tarnel.Game.Framework.Helpers;

namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>Fades its node from one opacity to another and back.</summary>
public sealed class GlowTweener(RangedFloat alpha, float seconds) : LoopingTweener
{
    protected override Tween CreateLoop()
    {
        Node.Alpha = alpha.MaxValue;
        return Node.TweenAlpha(alpha.MinValue, seconds).WithEase(Ease.OutCubic).WithLoops(Tween.Forever, LoopType.Yoyo);
    }
}
