/*
 * Wraps the full path of a savegame file with the folder and file checks that reading and writing
 * need, asked of the disk at each call.
 */
using System.Security;

namespace Tarnel.Game.Savegame.Files;

/// <summary>Where one savegame file is.</summary>
public sealed record SavegamePath(string FullPath)
{
    public string DirectoryPath => Path.GetDirectoryName(FullPath) ?? "";

    public void CreateDirectoryIfNotExistent() => Directory.CreateDirectory(DirectoryPath);

    public bool IsFileExistent() => File.Exists(FullPath);

    /// <summary>
    /// Exists is tested first, because Length throws for a missing file.
    /// </summary>
    public bool HasFileContent() => new FileInfo(FullPath) is { Exists: true, Length: > 0 };

    /// <summary>Looks at the name and the folder, not at whether the file exists.</summary>
    public PathCheck GetPathCheck()
    {
        try
        {
            // A missing file in an existing folder is Valid, so a first save can pass. Unusable
            // paths make these calls throw, and the catches turn that into a reason.
            return new FileInfo(FullPath).Directory is { Exists: true } ? PathCheck.Valid : PathCheck.NotExistent;
        }
        catch (PathTooLongException)
        {
            return PathCheck.PathTooLong;
        }
        catch (Exception exception) when (exception is ArgumentException or NotSupportedException)
        {
            return PathCheck.WrongFormat;
        }
        catch (Exception exception) when (exception is SecurityException or UnauthorizedAccessException)
        {
            return PathCheck.NoAccess;
        }
    }

    /// <summary>
    /// Replaces the record's own format with the bare path, on which log messages and the names of
    /// rescue copies are built.
    /// </summary>
    public override string ToString() => FullPath;
}
