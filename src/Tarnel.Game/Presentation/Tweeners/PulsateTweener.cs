using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;

namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>Swells its node to a scale and back, starting afresh each time the node is shown.</summary>
public sealed class PulsateTweener(float scale = 1.2f, float seconds = 1) : Behaviour
{
    private Vector2 _restingScale;
    private Tween? _loop;

    protected override void OnCreate() => _restingScale = Node.Scale;

    protected override void OnEnable()
    {
        Node.Scale = _restingScale;
        _loop = Node.TweenScale(scale, seconds).WithEase(Ease.InOutSine).WithLoops(Tween.Forever, LoopType.Yoyo);
    }

    protected override void OnDisable() => _loop?.Kill();
}
