namespace Tarnel.Game.Savegame.Migration;

/// <summary>A payload is not what its version promises.</summary>
public sealed class MigrationException(string message, Exception? innerException = null) : Exception(message, innerException);
