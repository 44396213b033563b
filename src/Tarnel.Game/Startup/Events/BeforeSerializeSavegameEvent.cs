namespace Tarnel.Game.Startup.Events;

/// <summary>The savegame is about to be written: the last moment to stamp it.</summary>
public sealed record BeforeSerializeSavegameEvent;
