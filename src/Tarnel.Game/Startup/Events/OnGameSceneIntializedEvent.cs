namespace Tarnel.Game.Startup.Events;

/// <summary>The first factory of the run has been built.</summary>
public sealed record OnGameSceneIntializedEvent;
