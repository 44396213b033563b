namespace Tarnel.Game.Framework.Loading;

/// <summary>A factory could not be built from the savegame, and none stands.</summary>
public sealed record BuildFailedEvent;
