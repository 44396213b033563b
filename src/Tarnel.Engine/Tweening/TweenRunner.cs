using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tweening;

/// <summary>Advances the living tweens once a frame. One that throws is logged and ended.</summary>
public sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    internal void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>Whether a tween with an end is at work on the node, so that it is on its way back to where it rests.</summary>
    public bool IsPassing(Node target) => _tweens.Exists(tween =>
        tween is { IsAlive: true, IsNested: false } && tween.Target == target && !float.IsPositiveInfinity(tween.TotalSeconds));

    internal void KillAllOf(Node target, bool complete)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i].Target == target && !_tweens[i].IsNested)
            {
                _tweens[i].Kill(complete);
            }
        }
    }

    internal void Update(float deltaSeconds)
    {
        _tweens.RemoveAll(static tween => !tween.IsAlive || tween.IsNested || tween.Target is { IsDestroyed: true });
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (_tweens[i] is not { IsAlive: true, IsPaused: false } tween)
            {
                continue;
            }

            try
            {
                tween.Advance(deltaSeconds);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
    }
}
