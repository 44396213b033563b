/*
 * Answers text lookups from the tables in LocalizationEntity, trying the wanted language first and
 * the fallback language second. A lookup of a text throws KeyNotFoundException when both lack the
 * key. The list of keys and the variable counts come from the fallback alone.
 */
using Tarnel.Engine.Translations;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;

namespace Tarnel.Game.Localization.Tables;

/// <summary>Looks texts up, falling back to English. They are the same in every factory.</summary>
public sealed class LocalizationImporter(LocalizationEntity localizationEntity) : AbstractImporter, ILocalizationData
{
    private readonly LocalizationEntity _texts = localizationEntity.OrThrowIfMissing("_localizationEntity");
    /// <summary>
    /// Indexing forces the fallback's file to be read here, at construction, and not at the first
    /// lookup.
    /// </summary>
    private readonly TextFile _fallback = localizationEntity[LanguageDefaults.Fallback];

    public string GetLocalizedTerm(string key, Language language) =>
        (_texts[language].Find(key) ?? _fallback.Find(key))?.Text ?? throw Missing(key);

    public string GetLocalizedTermAlone(string key, Language language) =>
        _texts.Find(language, key) ?? _fallback.Find(key)?.Text ?? throw Missing(key);

    /// <summary>
    /// Does not fall back, so this can be false for a key that GetLocalizedTerm still answers.
    /// </summary>
    public bool HasLocalizedTerm(string key, Language language) => _texts[language].Find(key) is not null;

    public bool HasFallbackLocalizedTerm(string key) => HasLocalizedTerm(key, LanguageDefaults.Fallback);

    public List<string> GetAllKeys() => [.. _fallback.Entries.Select(entry => entry.Key)];

    public int GetNumberOfVariables(string key) => _fallback.Find(key)?.NumberOfVariables ?? throw Missing(key);

    private static KeyNotFoundException Missing(string key) => new($"No localized or fallback entry for key: {key}");
}
