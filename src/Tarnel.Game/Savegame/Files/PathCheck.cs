namespace Tarnel.Game.Savegame.Files;

/// <summary>Whether a savegame file can be at a path, or why not.</summary>
public enum PathCheck
{
    WrongFormat = 2,
    PathTooLong = 3,
    NoAccess = 4,
    NotExistent = 5,
    Valid = 8,
}
