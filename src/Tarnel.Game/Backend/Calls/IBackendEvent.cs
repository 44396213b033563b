namespace Tarnel.Game.Backend.Calls;

/// <summary>The outcome of a backend call, as an event.</summary>
public interface IBackendEvent
{
    bool Success { get; }

    string DebugString { get; }
}
