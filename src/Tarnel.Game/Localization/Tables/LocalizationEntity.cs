using System.Collections.Concurrent;
using Tarnel.Engine.Translations;

namespace Tarnel.Game.Localization.Tables;

/// <summary>The texts of all languages. Each language is read on first use and never changes.</summary>
public sealed class LocalizationEntity(Func<Language, TextFile> read, Func<Language, string, string?>? readOne = null)
{
    private readonly Dictionary<Language, Lazy<TextFile>> _files =
        Enum.GetValues<Language>().ToDictionary(language => language, language => new Lazy<TextFile>(() => read(language)));

    private readonly ConcurrentDictionary<(Language Language, string Key), string?> _alone = [];

    /// <summary>The texts that ship with the game, shared by every run of the process.</summary>
    public static LocalizationEntity Shared { get; } = new(ReadShipped, ReadOneShipped);

    /// <summary>A value that is no language has no texts.</summary>
    public TextFile this[Language language] => _files.TryGetValue(language, out var file) ? file.Value : TextFile.Empty;

    /// <summary>
    /// One text of a language, without reading the language's other texts unless they are read already. The language list needs
    /// only each language's own name, and a language's texts would otherwise stay in memory although no one speaks it.
    /// </summary>
    public string? Find(Language language, string key) =>
        readOne is null || !_files.TryGetValue(language, out var file) || file.IsValueCreated
            ? this[language].Find(key)?.Text
            : _alone.GetOrAdd((language, key), static (wanted, readOne) => readOne(wanted.Language, wanted.Key), readOne);

    private static string PathOf(Language language) => GameContent.PathOf($"texts/{language}.txt");

    private static TextFile ReadShipped(Language language)
    {
        var path = PathOf(language);
        return language == LanguageDefaults.Fallback || File.Exists(path) ? TextFile.Read(path) : TextFile.Empty;
    }

    private static string? ReadOneShipped(Language language, string key)
    {
        var path = PathOf(language);
        return language == LanguageDefaults.Fallback || File.Exists(path) ? TextFile.ReadText(path, key) : null;
    }
}
