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
        GameTypography.Apply(AppLanguage.Value);
        AppLanguage.Subscribe(_ =>
        {
            foreach (var text in ShownTexts.ToArray())
            {
                text.Show();
            }
        });
    }

    /// <summary>Zero until a language is chosen, which reads as English. The renderer hears of a change before any view does.</summary>
    public ReactiveProperty<Language> AppLanguage { get; } = new(default, GameTypography.Apply);

    /// <summary>The fixed texts in view, which are relabelled on a change of language.</summary>
    public HashSet<LocalizedText> ShownTexts { get; } = [];

    public ILocalizationData Data { get; set; } = new LocalizationImporter(LocalizationEntity.Shared);

    public Factory ActiveFactory { get; set; }

    public bool HideTerms { get; set; }

    public bool UseLongestPhrase { get; set; }

    public Dictionary<string, string> LongestTerms { get; } = [];

    public IDisposable? LanguageCycling { get; set; }
}
