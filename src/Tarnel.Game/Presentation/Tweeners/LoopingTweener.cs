using Tarnel.Engine.SceneGraph;
using Tarnel.Engine.Tweening;

namespace Tarnel.Game.Presentation.Tweeners;

/// <summary>An endless tween that only costs time while its node is shown.</summary>
public abstract class LoopingTweener : Behaviour
{
    private Tween? _loop;

    protected abstract Tween CreateLoop();

    protected override void OnEnable() => _loop = _loop is { IsAlive: true } ? _loop.Play() : CreateLoop();

    protected override void OnDisable() => _loop?.Pause();
}
