using System.Runtime;

namespace Tarnel.Game.Startup.Build;

/// <summary>
/// Keeps the collections during a factory build short. Most of what a build makes lives as long as the factory, so a collection of
/// the young generations copies nearly all that was made since the one before it: left to the collector, one came every eight
/// megabytes or so and held its frame for 30 to 60 ms. In the low latency mode the collector takes the young generation every few
/// hundred kilobytes instead, for a millisecond or two each, and leaves the old generation alone until the build is done. What the
/// game made before the build is collected in the frame after the first, which does little.
/// </summary>
internal sealed class BuildCollections : IDisposable
{
    /// <summary>
    /// The mode is the whole process's: where stages build side by side, as in the tests, the mode to give back is read and given
    /// back under this lock, so that no build takes another's low latency mode for the one from before.
    /// </summary>
    private static readonly Lock Gate = new();

    /// <summary>The mode from before the first build that has not given it back, which one that was stopped halfway never does.</summary>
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
            GC.Collect(1, GCCollectionMode.Forced, blocking: true);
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
