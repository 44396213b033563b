/*
 * Sets how long an absence must last to begin a session, and the step of the play timer.
 */
namespace Tarnel.Game.Framework.Sessions;

/// <summary>The timings of play sessions.</summary>
public static class SessionConfig
{
    public static readonly TimeSpan MinOfflineTimeForNewSessionStart = TimeSpan.FromSeconds(60);

    public static readonly TimeSpan SessionTimerRefreshInterval = TimeSpan.FromSeconds(1);
}
