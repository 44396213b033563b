namespace Tarnel.Game.Savegame.Preferences;

/// <summary>The preference store was wiped: whoever caches one of its values reads it again.</summary>
public sealed record OnAllPreferencesDeleted;
