namespace Tarnel.Game.Savegame.Format;

/// <summary>Turns a value into the text that a migrator stores for it.</summary>
public interface ISerializer
{
    /// <exception cref="ArgumentException">The value is null, or is neither text, a number nor a record.</exception>
    string Serialize(object? savegameData);
}
