using System.Reactive.Concurrency;

namespace Tarnel.Platform;

/// <summary>What the stand-ins need from their host.</summary>
/// <param name="Clock">The wall clock.</param>
/// <param name="Scheduler">The game thread's scheduler; a zero delay means the next frame.</param>
/// <param name="DataFolder">Where the stand-ins keep their files.</param>
/// <param name="Warn">Reports trouble that the game can play through. Called on the game thread only.</param>
public sealed record PlatformContext(TimeProvider Clock, IScheduler Scheduler, string DataFolder, Action<string> Warn)
{
    public DateTime UtcNow => Clock.GetUtcNow().UtcDateTime;

    public string PathOf(string fileName) => Path.Combine(DataFolder, fileName);
}
