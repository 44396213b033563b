/*
 * Checks that MappedFiles picks out read-only file mappings from lines in the format of Linux's
 * /proc maps, and that handing them back really frees memory. The first test feeds it single
 * lines; the second maps a real file, reads it, calls HandBack and compares the resident size that
 * the kernel reports before and after.
 */
using System.Globalization;
using System.IO.MemoryMappedFiles;
using Tarnel.Engine.Hosting;

namespace Tarnel.Tests.Engine;

public sealed class MappedFilesTests
{
    [Theory]
    [InlineData("7f46a0000000-7f46a0400000 r-xp 00001000 08:01 1234    /usr/lib/libc.so.6", 0x7f46a0000000, 0x400000)]
    [InlineData("7f46a0000000-7f46a0001000 r--s 00000000 08:01 99 /home/someone/My Fonts/a font.otf", 0x7f46a0000000, 0x1000)]
    [InlineData("7f46a0000000-7f46a0400000 rw-p 00001000 08:01 1234                       /usr/lib/libc.so.6", 0, 0)]
    [InlineData("7f46a0000000-7f46a0400000 r--p 00000000 00:00 0                          [heap]", 0, 0)]
    [InlineData("7f46a0000000-7f46a0400000 r-xs 00000000 00:01 5678                       /memfd:doublemapper (deleted)", 0, 0)]
    [InlineData("7f46a0000000-7f46a0400000 r--s 00000000 00:05 3                          /dev/dri/card0", 0, 0)]
    [InlineData("7f46a0000000-7f46a0400000 ---p 00000000 00:00 0", 0, 0)]
    [InlineData("7f46a0400000-7f46a0000000 r--p 00000000 08:01 1234 /usr/lib/libc.so.6", 0, 0)]
    [InlineData("", 0, 0)]
    public void Only_mappings_of_files_that_nobody_writes_are_handed_back(string line, long start, long length) =>
        Assert.Equal(length == 0 ? null : ((nint)start, (nuint)length), MappedFiles.ReadOnlyFileRange(line));

    [Fact]
    public void A_file_read_through_a_mapping_is_no_longer_resident_once_handed_back()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        // Beside the tests on disk, since the pages of a file in memory have nowhere to go.
        var path = Path.Combine(AppContext.BaseDirectory, $"pages-{Guid.NewGuid():N}.bin");
        try
        {
            // The mapping lives inside this call, so it is closed before the file is deleted, even
            // when an assertion fails.
            ReadThroughMappingAndHandBack(path);
        }
        finally
        {
            File.Delete(path);
        }
    }

    private static void ReadThroughMappingAndHandBack(string path)
    {
        const int size = 4 << 20;
        using (var file = new FileStream(path, FileMode.Create))
        {
            file.Write(new byte[size].AsSpan());
            // Forced to disk so that no page still waits to be written when it is handed back.
            file.Flush(flushToDisk: true);
        }

        using var mapped = MemoryMappedFile.CreateFromFile(path, FileMode.Open, null, 0, MemoryMappedFileAccess.Read);
        using var view = mapped.CreateViewAccessor(0, 0, MemoryMappedFileAccess.Read);
        var sum = 0;
        // One read in each 4096 bytes brings in every page, 1024 reads for 4 MiB. The sum makes
        // use of the bytes read, and is 0 because the file holds only zeros.
        for (var offset = 0; offset < size; offset += 4096)
        {
            sum += view.ReadByte(offset);
        }

        Assert.Equal(0, sum);
        // The limits are in kilobytes: at least 2048 of the 4096 must be resident before, and
        // fewer than 512 after, which leaves a margin for pages the kernel treats differently.
        Assert.True(ResidentKilobytes(path) >= size / 2048, "The pages just read are resident.");
        MappedFiles.HandBack();
        Assert.True(ResidentKilobytes(path) < size / 8192, $"{ResidentKilobytes(path)} kB of the file are still resident.");
    }

    private static long ResidentKilobytes(string path)
    {
        var (total, isInFile) = (0L, false);
        foreach (var line in File.ReadLines("/proc/self/smaps"))
        {
            // At most six fields, so that a path with spaces stays whole in the last one.
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            // A mapping's heading starts with its address range, while the detail lines below it
            // start with a name and a colon. Each heading decides anew whether the Rss lines that
            // follow count, and one without a path has five fields and switches counting off.
            if (fields is [var first, ..] && !first.EndsWith(':'))
            {
                isInFile = fields is [_, _, _, _, _, var name] && name == path;
            }
            else if (isInFile && fields is ["Rss:", var kilobytes, ..])
            {
                // Added up, since one file may be mapped in several ranges.
                total += long.Parse(kilobytes, CultureInfo.InvariantCulture);
            }
        }

        return total;
    }
}
