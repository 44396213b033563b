using System.Runtime;

namespace Tarnel.Game.Startup.Build;

/// <summary>
/// Keeps the collections during a factory build short. Most of what a build makes lives as long as the factory, so a collection of
/// the young generations copies nearly all that was made since the one before it: left to the collector, one came every eight
/// megabytes or so and held its frame for 30 to 60 ms. In the low latency mode the collector takes the young generation every few
/// hundred kilobytes instead, for a millisecond or two each, and leaves the old generation alone until the build is done. What the
/// game made before the build is collected in the frame after the first, which does little; from that collection on the collector
/// keeps to the short budget, where before it the whole of the last one was left to fill. Only the youngest generation is asked
/// for: an asked-for collection also takes the next older generation whenever that is due, and so on. Asking for the two young
/// ones took the old one along whenever it was due, as it often is once the factory before has been let go, in a full blocking
/// collection of 50 to 70 ms; the youngest alone goes that far only if the middle one is due as well, and the collector's own
/// collections in this mode never do.
/// </summary>
internal sealed class BuildCollections : IDisposable
{
    /// <summary>
    /// The mode is the whole process's: where stages build side by side, as in the tests, the mode to give back is read and given
    /// back under this lock, so that no build takes another's low latency mode for the one from before.
    /// </summary>
    private static readonly Lock Gate = new();

    /// <summary>The mode from before the first build that has not given it back.</summary>
    private static GCLatencyMode? _before;

    private int _frames;

    public BuildCollections()
    {
        lock (Gate)
        {
            _before ??= GCSettings.LatencyMode;
            GCSettings.LatencyMode = GCLatencyMode.LowLatency;
        }
    }

    public void EndFrame()
    {
        if (++_frames == 2)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        }
    }

    public void Dispose()
    {
        lock (Gate)
        {
            if (_before is { } mode)
            {
                (GCSettings.LatencyMode, _before) = (mode, null);
            }
        }
    }
}
