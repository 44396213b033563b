namespace Tarnel.Game.Framework.SceneManagement.Events;

/// <summary>The build of a factory begins.</summary>
public sealed record StartLoadingFactoryEvent;
