using Tarnel.Game.Localization.Formatting;
using Tarnel.Game.Localization.Tables;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Localization;

/// <summary>What <see cref="LocalizationService"/> remembers for one run of the game.</summary>
internal sealed class LocalizationState
{
    public LocalizationState()
    {
        AppLanguage = new(default, language => GameTypography.Apply(language, Data));
        GameTypography.Apply(AppLanguage.Value, Data);
        AppLanguage.Subscribe(_ =>
        {
            foreach (var text in ShownTexts.ToArray())
            {
                text.Show();
            }
        });
    }

    /// <summary>Zero until a language is chosen, which reads as English. The renderer hears of a change before any view does.</summary>
    public ReactiveProperty<Language> AppLanguage { get; }

    /// <summary>The fixed texts in view, which are relabelled on a change of language.</summary>
    public HashSet<LocalizedText> ShownTexts { get; } = [];

    public ILocalizationData Data
    {
        get;
        set
        {
            field = value;
            GameTypography.Apply(AppLanguage.Value, value);
        }
    } = new LocalizationImporter(LocalizationEntity.Shared);

    public Factory ActiveFactory { get; set; }

    public bool HideTerms { get; set; }

    public bool UseLongestPhrase { get; set; }

    public Dictionary<string, string> LongestTerms { get; } = [];

    public IDisposable? LanguageCycling { get; set; }
}
