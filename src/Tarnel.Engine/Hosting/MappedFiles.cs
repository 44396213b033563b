using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarnel.Engine.Hosting;

/// <summary>
/// Hands back to the system the pages of the program's files and libraries that it has read and may not need again. The game's
/// code, compiled ahead into one image of some 60 MB, is paged in as the start and each screen run it, some 45 MB of it by the time
/// every screen has been seen, while a frame of the factory runs only a few megabytes; those pages would otherwise stay resident for
/// as long as the window is open. Only mappings that nobody writes are advised, so a page needed again is read anew from its file;
/// the system keeps the pages that other programs share, and those of files that this user may not write.
/// </summary>
public static class MappedFiles
{
    private const int PageOut = 21;

    private static readonly Lazy<bool> IsSupported = new(() => OperatingSystem.IsLinux() && Advise(0, 0, PageOut) == 0);

    [DllImport("libc", EntryPoint = "madvise")]
    private static extern int Advise(nint start, nuint length, int advice);

    /// <summary>Advises every mapping that nobody writes; a range that went away meanwhile is passed over.</summary>
    public static void HandBack()
    {
        if (!IsSupported.Value)
        {
            return;
        }

        foreach (var line in File.ReadLines("/proc/self/maps"))
        {
            if (ReadOnlyFileRange(line) is var (start, length))
            {
                _ = Advise(start, length, PageOut);
            }
        }
    }

    /// <summary>
    /// The range of a line of the map such as <c>7f46a0000000-7f46a0400000 r-xp 00001000 08:01 1234   /usr/lib/libc.so.6</c>, if it
    /// maps a file and nobody writes it.
    /// </summary>
    public static (nint Start, nuint Length)? ReadOnlyFileRange(string line)
    {
        var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (fields is not [var range, var access, _, _, var inode, var path] || access.Contains('w') || inode == "0"
            || !path.StartsWith('/') || path.StartsWith("/dev/", StringComparison.Ordinal)
            || path.EndsWith(" (deleted)", StringComparison.Ordinal) || range.Split('-') is not [var from, var to])
        {
            return null;
        }

        const NumberStyles hex = NumberStyles.AllowHexSpecifier;
        return ulong.TryParse(from, hex, CultureInfo.InvariantCulture, out var start)
            && ulong.TryParse(to, hex, CultureInfo.InvariantCulture, out var end) && end > start
            ? ((nint)start, (nuint)(end - start))
            : null;
    }
}
