namespace Tarnel.Engine.Animation;

/// <summary>Plays the animations of a rig one after another. One that does not loop holds its last pose.</summary>
public sealed class AnimationTrack(Rig rig)
{
    private readonly Queue<TrackEntry> _queue = new();

    public TrackEntry? Current { get; private set; }

    /// <summary>The seconds for which the current animation has played. A loop may run for weeks, which is too long for a float.</summary>
    public double Time { get; private set; }

    /// <summary>How far the current run of the animation has come, from 0 to 1.</summary>
    public float Progress => Current is not { } entry ? 0
        : entry.Loops ? (float)(Time / entry.Clip.Duration % 1)
        : (float)Math.Min(1, Time / entry.Clip.Duration);

    /// <summary>Starts an animation at once and drops the queue. An unknown name throws and changes nothing.</summary>
    public TrackEntry Set(string name, bool loop)
    {
        var entry = EntryOf(name, loop, delay: 0);
        Clear();
        Current = entry;
        return entry;
    }

    /// <summary>Starts an animation <paramref name="delay"/> seconds after the one before it has finished its present run.</summary>
    public TrackEntry Queue(string name, bool loop, float delay = 0)
    {
        if (Current is not { } current)
        {
            return Set(name, loop);
        }

        var entry = EntryOf(name, loop, delay);
        if (_queue.Count == 0)
        {
            Time = Progress * current.Clip.Duration;
        }

        _queue.Enqueue(entry);
        return entry;
    }

    /// <summary>Stops, which leaves the figure at rest.</summary>
    public void Clear()
    {
        _queue.Clear();
        (Current, Time) = (null, 0);
    }

    public void Advance(float seconds)
    {
        Time += Math.Max(0, seconds);
        while (Current is { } current && _queue.TryPeek(out var next) && Time >= current.Clip.Duration + next.Delay)
        {
            Time -= current.Clip.Duration + next.Delay;
            Current = _queue.Dequeue();
        }
    }

    private TrackEntry EntryOf(string name, bool loop, float delay) => rig.Animations.TryGetValue(name, out var clip)
        ? new TrackEntry(name, clip, loop, delay)
        : throw new ArgumentException($"The rig has no animation {name}.", nameof(name));
}

/// <summary>An animation that plays or waits on a track.</summary>
public readonly record struct TrackEntry(string Name, AnimationClip Clip, bool Loops, float Delay);
