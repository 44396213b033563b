using System.Text;

namespace Tarnel.Engine.Translations;

/// <summary>
/// The texts of one language: one <c>Key = text</c> a line, under optional <c>[Section]</c> lines, with <c>#</c> starting a
/// comment line. A text is a composite format in which <c>\n</c> breaks the line. An empty text counts as missing.
/// </summary>
public sealed class TextFile
{
    private readonly OrderedDictionary<string, TextEntry> _entries = new(StringComparer.Ordinal);

    public TextFile(string name, IEnumerable<string> lines)
    {
        Name = name;
        var section = string.Empty;
        foreach (var (index, line) in lines.Select(line => line.Trim()).Index())
        {
            if (line is ['[', .. var title, ']'])
            {
                section = title;
            }
            else if (line is not ([] or ['#', ..]))
            {
                Add(line, section, index + 1);
            }
        }
    }

    public static TextFile Empty { get; } = new(string.Empty, []);

    public string Name { get; }

    /// <summary>In the order of the file.</summary>
    public IEnumerable<TextEntry> Entries => _entries.Values.Where(entry => entry.Text.Length > 0);

    public static TextFile Read(string path)
    {
        try
        {
            return new TextFile(path, File.ReadLines(path));
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, 0, 0, unreadable.Message);
        }
    }

    /// <summary>
    /// One text of a file, found without keeping the rest, or null where the file has none. The file is not checked beyond that line.
    /// </summary>
    public static string? ReadText(string path, string key)
    {
        try
        {
            foreach (var line in File.ReadLines(path))
            {
                var (found, text) = Split(line.Trim());
                if (found == key)
                {
                    return text.Length > 0 ? Unescape(text) : null;
                }
            }

            return null;
        }
        catch (Exception unreadable) when (unreadable is IOException or UnauthorizedAccessException)
        {
            throw new ContentException(path, 0, 0, unreadable.Message);
        }
    }

    public TextEntry? Find(string key) => _entries.GetValueOrDefault(key) is { Text.Length: > 0 } entry ? entry : null;

    private void Add(string line, string section, int number)
    {
        var (key, written) = Split(line);
        if (key.Length == 0 || !char.IsAsciiLetter(key[0]) || !key.All(char.IsAsciiLetterOrDigit))
        {
            throw new ContentException(Name, number, 1, "expected 'Key = text', with a key of letters and digits");
        }

        var entry = new TextEntry(key, Unescape(written), section, number);
        if (!IsCompositeFormat(entry.Text))
        {
            throw new ContentException(Name, number, line.Length - written.Length + 1, "a brace is not part of a placeholder like {0}");
        }

        if (!_entries.TryAdd(key, entry))
        {
            throw new ContentException(Name, number, 1, $"the key {key} is already on line {_entries[key].Line}");
        }
    }

    /// <summary>The key and the text of a trimmed line, or an empty key where it has no equals sign.</summary>
    private static (string Key, string Written) Split(string line)
    {
        var separator = line.IndexOf('=');
        return separator < 0 ? (string.Empty, line) : (line[..separator].TrimEnd(), line[(separator + 1)..].TrimStart());
    }

    private static string Unescape(string written) => written.Replace(@"\n", "\n", StringComparison.Ordinal);

    private static bool IsCompositeFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
