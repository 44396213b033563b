namespace Tarnel.Game.Framework.SceneManagement.Events;

/// <summary>The map is closing: all that was made for it must go.</summary>
public sealed record DisposeEverythingInMapEvent;
