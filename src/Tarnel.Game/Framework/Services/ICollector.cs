namespace Tarnel.Game.Framework.Services;

/// <summary>The runtime's collector, as far as the game asks it for collections of its own.</summary>
public interface ICollector
{
    /// <summary>The bytes that the process has allocated so far.</summary>
    long AllocatedBytes { get; }

    /// <summary>How many collections have come so far, of any generation.</summary>
    int Collections { get; }

    /// <summary>Whether a collection may be asked for now.</summary>
    bool MayAsk { get; }

    /// <summary>Collects the young generation, and the older ones that are due as well.</summary>
    void CollectYoung();
}
