using Tarnel.Engine.Translations;

namespace Tarnel.Game.Localization.Tables;

/// <summary>The texts of all languages. Each language is read on first use and never changes.</summary>
public sealed class LocalizationEntity(Func<Language, TextFile> read)
{
    private readonly Dictionary<Language, Lazy<TextFile>> _files =
        Enum.GetValues<Language>().ToDictionary(language => language, language => new Lazy<TextFile>(() => read(language)));

    /// <summary>The texts that ship with the game, shared by every run of the process.</summary>
    public static LocalizationEntity Shared { get; } = new(ReadShipped);

    /// <summary>A value that is no language has no texts.</summary>
    public TextFile this[Language language] => _files.TryGetValue(language, out var file) ? file.Value : TextFile.Empty;

    private static TextFile ReadShipped(Language language)
    {
        var path = GameContent.PathOf($"texts/{language}.txt");
        return language == LanguageDefaults.Fallback || File.Exists(path) ? TextFile.Read(path) : TextFile.Empty;
    }
}
