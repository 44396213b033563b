namespace Tarnel.Game.Telemetry.Logging;

/// <summary>The categories of <see cref="OrvDebug"/>.</summary>
public static class OrvDebugCategory
{
    public const string EventFactory = "EventFactory";
}
