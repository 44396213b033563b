namespace Tarnel.Game.Startup.Build;

/// <summary>Every step of a build has run. It is for tools that watch the game; features get what they need from their step.</summary>
public sealed record FactoryBuiltEvent(FactoryBuildContext Context);
