using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Tarnel.Desktop;

/// <summary>
/// Finds functions that a loaded library holds but does not export, by the symbol table that an unstripped ELF file keeps. The
/// window library links its window system in this way, so that this is the only road to that system's own calls.
/// </summary>
internal static class LibrarySymbols
{
    private const uint SymbolTable = 2;
    private const int SectionHeaderSize = 64;
    private const int SymbolSize = 24;

    /// <summary>
    /// The addresses of the named functions in the loaded library whose file name starts with the given one, found beside one of its
    /// exports; null where the library is not loaded, is no ELF file, has no symbol table, or lacks one of the names.
    /// </summary>
    public static IReadOnlyDictionary<string, nint>? Find(string library, string export, params string[] names)
    {
        try
        {
            return OperatingSystem.IsLinux() && LoadedFile(library) is { } path && NativeLibrary.TryLoad(path, out var handle)
                && NativeLibrary.TryGetExport(handle, export, out var exported)
                && Read(File.ReadAllBytes(path), [export, .. names]) is { } offsets && offsets.Count == names.Length + 1
                    ? names.ToDictionary(name => name, name => (nint)(exported + (long)(offsets[name] - offsets[export])))
                    : null;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException)
        {
            return null;
        }
    }

    private static string? LoadedFile(string library) => File.ReadLines("/proc/self/maps")
        .Select(line => line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        .Where(fields => fields.Length >= 6 && Path.GetFileName(fields[5]).StartsWith(library, StringComparison.Ordinal))
        .Select(fields => fields[5])
        .FirstOrDefault();

    /// <summary>The offsets of those of the names that the file's symbol table holds.</summary>
    private static Dictionary<string, ulong>? Read(byte[] file, string[] names)
    {
        if (file.Length < 64 || !file.AsSpan(0, 5).SequenceEqual("\u007fELF\u0002"u8))
        {
            return null;
        }

        var sections = (long)BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(0x28));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(0x3C));
        var wanted = names.ToHashSet();
        var found = new Dictionary<string, ulong>();
        for (var index = 0; index < count; index++)
        {
            var header = file.AsSpan((int)(sections + (index * SectionHeaderSize)), SectionHeaderSize);
            if (BinaryPrimitives.ReadUInt32LittleEndian(header[4..]) != SymbolTable)
            {
                continue;
            }

            var (start, size) = (Field(header, 0x18), Field(header, 0x20));
            var strings = file.AsSpan((int)(sections + (BinaryPrimitives.ReadUInt32LittleEndian(header[0x28..]) * SectionHeaderSize)));
            var nameTable = Field(strings, 0x18);
            for (var symbol = start; symbol + SymbolSize <= start + size; symbol += SymbolSize)
            {
                var entry = file.AsSpan((int)symbol, SymbolSize);
                var nameStart = (int)(nameTable + BinaryPrimitives.ReadUInt32LittleEndian(entry));
                var name = Encoding.ASCII.GetString(file.AsSpan(nameStart, file.AsSpan(nameStart).IndexOf((byte)0)));
                if (wanted.Contains(name) && Field(entry, 8) is var value and not 0)
                {
                    found.TryAdd(name, (ulong)value);
                }
            }
        }

        return found;

        static long Field(ReadOnlySpan<byte> bytes, int at) => (long)BinaryPrimitives.ReadUInt64LittleEndian(bytes[at..]);
    }
}
