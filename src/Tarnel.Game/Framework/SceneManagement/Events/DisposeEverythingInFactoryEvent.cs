namespace Tarnel.Game.Framework.SceneManagement.Events;

/// <summary>The open factory is being left: all that was made for it must go.</summary>
public sealed record DisposeEverythingInFactoryEvent;
