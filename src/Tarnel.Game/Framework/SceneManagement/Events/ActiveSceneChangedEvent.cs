namespace Tarnel.Game.Framework.SceneManagement.Events;

/// <summary>Another scene is now the one that the player sees.</summary>
public sealed record ActiveSceneChangedEvent(Scenes NewActiveScene, bool WasAdditiveSceneClosed = false);
