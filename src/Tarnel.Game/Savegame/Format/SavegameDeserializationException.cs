namespace Tarnel.Game.Savegame.Format;

/// <summary>The text of a savegame file is damaged.</summary>
public sealed class SavegameDeserializationException(string message, Exception? innerException = null) : Exception(message, innerException);
