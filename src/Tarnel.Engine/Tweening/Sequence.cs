/*
 * Plays child tweens on a shared timeline by seeking them itself, while the frame loop advances
 * only the outermost sequence. The building methods all end in Insert, which keeps the parts
 * ordered by start and stretches the length. Apply turns progress into a time and seeks the parts
 * concerned, and Rewind readies them between loops.
 */
using Tarnel.Engine.SceneGraph;

namespace Tarnel.Engine.Tweening;

/// <summary>Tweens, pauses and callbacks on one timeline, played as one tween.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(float Start, Tween Tween)> _parts = [];
    private float _seconds;
    private float _lastStart;
    private float _time;

    /// <param name="target">If given, the sequence ends with that node and with its <c>KillTweens</c>.</param>
    public Sequence(Node? target = null)
        : base(target) => Ease = Ease.Linear;

    private protected override float Seconds => _seconds;

    public Sequence Append(Tween tween) => Insert(_lastStart = _seconds, tween);

    /// <summary>Plays a tween together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    public Sequence AppendInterval(float seconds) => Append(Run(seconds, static _ => { }));

    /// <summary>
    /// Leaves _lastStart alone, so a Join after it still starts with the tween appended before.
    /// </summary>
    public Sequence AppendCallback(Action action) => InsertCallback(_seconds, action);

    public Sequence InsertCallback(float atSeconds, Action action) => Insert(atSeconds, Run(0, static _ => { }).OnComplete(action));

    public Sequence Insert(float atSeconds, Tween tween)
    {
        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.Start <= atSeconds) + 1, (atSeconds, tween));
        // The length is read here, so set delay and loops first: inserted at 1, a 0.5 delay and
        // two loops of 1 second end at 3.5.
        _seconds = Math.Max(_seconds, atSeconds + tween.TotalSeconds);
        return this;
    }

    private protected override void Apply(float progress)
    {
        var (previous, time) = (_time, Math.Min(progress, 1) * _seconds);
        _time = time;
        for (var i = 0; i < _parts.Count && IsAlive; i++)
        {
            var (start, tween) = _parts[time >= previous ? i : _parts.Count - 1 - i];
            // Backwards, finished parts are sought too: going from 1.2 to 0.9 takes a part that
            // starts at 1 to its own time 0.
            if (time >= previous ? tween.IsAlive && time >= start : previous > start && time < start + tween.TotalSeconds)
            {
                tween.Seek(Math.Max(0, time - start));
            }
        }
    }

    private protected override void Rewind(LoopType type)
    {
        // At a yoyo's far end the parts stay finished for the way back; otherwise they revive, so
        // callbacks can run again.
        if (type != LoopType.Yoyo || _time == 0)
        {
            _time = 0;
            _parts.ForEach(part => part.Tween.Revive());
        }
    }
}
