/*
 * Searches upwards from the program's own directory for the nearest content folder, on first use,
 * and builds paths beneath it.
 */
namespace Tarnel.Engine;

/// <summary>Finds the <c>content</c> folder: beside a published game, or at the root of the repository.</summary>
public static class GameContent
{
    /// <summary>
    /// Lazy keeps a failure too, so a folder created after a failed search is not found until
    /// restart.
    /// </summary>
    private static readonly Lazy<string> Folder = new(Find);

    public static string Root => Folder.Value;

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);

    private static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(candidate))
            {
                return candidate;
            }
        }

        throw new ContentException("content", 0, 0, "the folder is not beside the game or above it");
    }
}
