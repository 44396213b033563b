namespace Tarnel.Game.Framework.Services;

/// <summary>The runtime's collector, as far as the game asks it for collections of its own.</summary>
public interface ICollector
{
    /// <summary>The bytes that the process has allocated so far.</summary>
    long AllocatedBytes { get; }

    /// <summary>How many collections have come so far, of any generation.</summary>
    int Collections { get; }

    /// <summary>
    /// Whether the game may ask for a collection of its own: only while it has the process to itself, as in the window. Where other
    /// stages share the process, as in tests, a frame quiet for one of them may be busy for another.
    /// </summary>
    bool MayAsk { get; }

    /// <summary>Collects the young generation, and the older ones that are due as well.</summary>
    void CollectYoung();
}
