using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;

namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>Bobs its node between where it is and a height.</summary>
public sealed class MoveUpAndDownTweener(float height, float seconds, Ease ease = Ease.InOutSine) : LoopingTweener
{
    protected override Tween CreateLoop() => Node.TweenY(height, seconds).WithEase(ease).WithLoops(Tween.Forever, LoopType.Yoyo);
}
