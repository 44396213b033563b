namespace Tarnel.Game.Startup.Events;

/// <summary>The boot scene has asked for the game scene.</summary>
public sealed record OnInitSceneInitializedEvent;
