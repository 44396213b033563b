namespace Tarnel.Game.Savegame.Files;

/// <summary>A savegame file is missing, empty or can't be read.</summary>
public sealed class SavegameReadException(string message, Exception? innerException = null) : Exception(message, innerException);
