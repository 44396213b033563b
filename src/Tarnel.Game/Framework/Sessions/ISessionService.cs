namespace Tarnel.Game.Framework.Sessions;

/// <summary>Play sessions and the time spent in them.</summary>
public interface ISessionService
{
    IObservable<SessionStartedType> OnSessionStarted { get; }

    /// <summary>The time away, measured at the last start or resume.</summary>
    TimeSpan LastOfflineTime { get; }

    IReadOnlyReactiveProperty<TimeSpan> LastSessionTime { get; }

    IReadOnlyReactiveProperty<TimeSpan> CurrentSessionTime { get; }

    IReadOnlyReactiveProperty<TimeSpan> OverallPlayTime { get; }
}
