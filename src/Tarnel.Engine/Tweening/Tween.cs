using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tweening;

/// <summary>What a tween does when it reaches its end and has loops left.</summary>
public enum LoopType
{
    Restart,

    /// <summary>Every second loop runs backwards.</summary>
    Yoyo,

    /// <summary>Each loop goes on from where the last ended.</summary>
    Incremental,
}

/// <summary>A change over time. It starts by itself, runs on while its node is inactive, and stops when disposed.</summary>
public abstract class Tween : IDisposable
{
    public const int Forever = -1;

    private Action? _onComplete;

    // An endless tween may run for weeks, and by then a float has no room left for one frame.
    private double _elapsed;
    private int _loop;

    private protected Tween(Node? target)
    {
        Target = target;
        Stage.Current.Tweens.Add(this);
    }

    /// <summary>False once the tween has completed or was killed.</summary>
    public bool IsAlive { get; private set; } = true;

    /// <summary>True holds the tween where it is.</summary>
    public bool IsPaused { get; set; }

    /// <summary>A factor on the passing of time.</summary>
    public float Speed { get; set; } = 1;

    internal Node? Target { get; }

    /// <summary>Whether a sequence drives this tween, and not the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal float TotalSeconds => Delay + (Loops == Forever ? float.PositiveInfinity : Seconds * Loops);

    private protected abstract float Seconds { get; }

    private protected Ease Ease { get; set; } = Ease.OutQuad;

    private float Delay { get; set; }

    private int Loops { get; set; } = 1;

    private LoopType LoopType { get; set; }

    /// <summary>Calls <paramref name="apply"/> in every frame with the eased progress from 0 to 1.</summary>
    public static Tween Run(float seconds, Action<float> apply, Node? target = null) => new ValueTween(target, seconds, apply);

    public static Tween Run(float from, float to, float seconds, Action<float> apply) => Run(seconds, t => apply(float.Lerp(from, to, t)));

    // Tweens start all the time, so their settings are written straight: a closure for each would be garbage for nothing.
    public Tween WithEase(Ease ease)
    {
        Ease = ease;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween WithLoops(int loops, LoopType type = LoopType.Restart)
    {
        (Loops, LoopType) = (loops, type);
        return this;
    }

    public Tween OnComplete(Action action)
    {
        _onComplete += action;
        return this;
    }

    /// <summary>Stops the tween where it is or, if told to complete it and it has an end, at that end.</summary>
    public void Kill(bool complete = false)
    {
        if (IsAlive && complete && float.IsFinite(TotalSeconds))
        {
            Seek(TotalSeconds);
        }

        IsAlive = false;
    }

    public void Dispose()
    {
        Kill();
        GC.SuppressFinalize(this);
    }

    internal void Advance(float deltaSeconds) => Seek(_elapsed + deltaSeconds * Speed);

    /// <summary>Brings the tween to a time counted from before its delay. A sequence may also take it back.</summary>
    internal void Seek(double elapsed)
    {
        _elapsed = elapsed;
        var time = elapsed - Delay;
        if (time < 0)
        {
            return;
        }

        var isOver = elapsed >= TotalSeconds - 1e-4f || Seconds <= 0;
        var loop = isOver ? Math.Max(Loops, 1) - 1 : (int)(time / Seconds);
        if (loop > _loop)
        {
            Evaluate(_loop, 1);
            Rewind(LoopType);
        }

        _loop = loop;
        Evaluate(loop, isOver ? 1 : (float)(time / Seconds - loop));
        if (isOver && IsAlive)
        {
            IsAlive = false;
            _onComplete?.Invoke();
        }
    }

    internal void Revive()
    {
        (IsAlive, _loop) = (true, 0);
        Rewind(LoopType.Restart);
    }

    private protected abstract void Apply(float progress);

    /// <summary>Runs between two loops.</summary>
    private protected virtual void Rewind(LoopType type)
    {
    }

    private void Evaluate(int loop, float t)
    {
        var progress = Ease.Apply(LoopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - t : t);
        Apply(LoopType == LoopType.Incremental ? loop + progress : progress);
    }
}
