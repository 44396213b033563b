using Tarnel.Game.Localization.Tables;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Localization;

/// <summary>What <see cref="LocalizationService"/> remembers for one run of the game.</summary>
internal sealed class LocalizationState
{
    /// <summary>Zero until a language is chosen, which reads as English.</summary>
    public ReactiveProperty<Language> AppLanguage { get; } = new(default);

    public ILocalizationData Data { get; set; } = new LocalizationImporter(LocalizationEntity.Shared);

    public Factory ActiveFactory { get; set; }

    public bool HideTerms { get; set; }

    public bool UseLongestPhrase { get; set; }

    public Dictionary<string, string> LongestTerms { get; } = [];

    public IDisposable? LanguageCycling { get; set; }
}
