namespace Tarnel.Game.Startup.Events;

/// <summary>Every view of the prestige screen exists.</summary>
public sealed record PrestigeSceneInitializedEvent;
