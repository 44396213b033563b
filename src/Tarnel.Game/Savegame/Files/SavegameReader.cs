/*
 * Checks folder, file and length before reading, so that the exception can say which of them was
 * at fault.
 */
namespace Tarnel.Game.Savegame.Files;

/// <summary>Reads the text of a savegame file.</summary>
public static class SavegameReader
{
    /// <exception cref="SavegameReadException">There is no text to be had.</exception>
    public static string Read(SavegamePath path)
    {
        var check = path.GetPathCheck();
        var exists = path.IsFileExistent();
        var hasContent = exists && path.HasFileContent();
        if (check != PathCheck.Valid || !hasContent)
        {
            throw new SavegameReadException(
                $"Couldn't access save file. path: {path}, is file existent: {exists}, has file content: {hasContent} reason: {check}");
        }

        try
        {
            return File.ReadAllText(path.FullPath);
        }
        catch (Exception exception)
        {
            // The file can still vanish or be locked after the checks passed, so a failed read is
            // wrapped in the same exception type as a failed check.
            throw new SavegameReadException("Couldn't read save file", exception);
        }
    }
}
