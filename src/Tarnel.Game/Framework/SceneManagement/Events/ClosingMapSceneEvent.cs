namespace Tarnel.Game.Framework.SceneManagement.Events;

/// <summary>The map is about to close; its objects still live.</summary>
public sealed record ClosingMapSceneEvent;
