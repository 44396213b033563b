using System.Globalization;
using Tarnel.Game.Localization.Tables;
using Tarnel.Game.Presentation.Kit;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Preferences;

namespace Tarnel.Game.Localization;

/// <summary>
/// The one source of every text that the player reads. Code outside asks through a typed method, never by key: those for
/// plain texts are generated from the English file, and those that put a text together are written by hand, one file a topic.
/// </summary>
public static partial class LocalizationService
{
    public static IReadOnlyReactiveProperty<Language> AppLanguage => State.AppLanguage;

    internal static ISet<LocalizedText> ShownTexts => State.ShownTexts;

    /// <summary>The factory being played, whose theme names the resources of an event.</summary>
    public static Factory ActiveFactory
    {
        get => State.ActiveFactory;
        set => State.ActiveFactory = value;
    }

    private static LocalizationState State => Stage.Current.Local<LocalizationState>();

    public static void Setup(ILocalizationData localizationData, Language language)
    {
        State.Data = localizationData;
        SetLanguage(language);
    }

    /// <summary>Relabels every view and remembers the choice for the next start.</summary>
    public static void SetLanguage(Language language)
    {
        State.AppLanguage.Value = language;
        PreferencesManager.Instance.Language = language;
    }

    /// <summary>
    /// Shows the texts from now on in the language that the start will choose, without yet storing it: the loading screen is drawn
    /// before the savegame is read, and should not greet the player in another language than the factory that it opens onto.
    /// </summary>
    public static void ShowStartLanguage() => State.AppLanguage.Value = ChooseStartLanguage();

    /// <summary>The language that the player chose, or on the first start that of the system.</summary>
    public static Language ChooseStartLanguage()
    {
        var stored = PreferencesManager.Instance.Language;
        return Enum.IsDefined(stored) ? stored : SystemLanguageToLanguage(Stage.Current.Host.Facts.Culture);
    }

    public static Language SystemLanguageToLanguage(CultureInfo systemLanguage) =>
        systemLanguage.Name.ToLowerInvariant().Split('-', '_') switch
        {
            ["de", ..] => Language.German,
            ["es", ..] => Language.Spanish,
            ["fr", ..] => Language.French,
            ["it", ..] => Language.Italian,
            ["pt", ..] => Language.Portuguese,
            ["ru", ..] => Language.Russian,
            ["ko", ..] => Language.Korean,
            ["ja", ..] => Language.Japanese,
            ["tr", ..] => Language.Turkish,
            ["zh", "hans" or "cn" or "sg", ..] => Language.ChineseSimplified,
            ["zh", "hant" or "tw" or "hk" or "mo", ..] => Language.ChineseTraditional,
            _ => LanguageDefaults.Default,
        };

    public static string GetLocalizedTerm(string key) => GetLocalizedTerm(key, AppLanguage.Value);

    public static string GetLocalizedTerm(string key, Language overrideLanguage) => Lookup(key, overrideLanguage, alone: false);

    /// <summary>A text of a language of which no other text is wanted, such as another language's own name.</summary>
    public static string GetLoneTerm(string key, Language language) => Lookup(key, language, alone: true);

    /// <summary>A text in capitals, by the rules of the language that it is in (a Turkish i has its dot).</summary>
    public static string InCapitals(string text) =>
        text.ToUpper(AppLanguage.Value == Language.Turkish ? CultureInfo.GetCultureInfo("tr-TR") : CultureInfo.InvariantCulture);

    public static string GetFormattedLocalizationTerm(string key, params ReadOnlySpan<object?> arguments)
    {
        // Most amounts' terms are the amount alone: a label of a figure that changes would otherwise make it twice at every change.
        var term = GetLocalizedTerm(key);
        return term == "{0}" && arguments is [string alone] ? alone : string.Format(CultureInfo.CurrentCulture, term, arguments);
    }

    private static string Lookup(string key, Language language, bool alone) => State switch
    {
        { HideTerms: true } => string.Empty,
        { UseLongestPhrase: true } => Debug_FindLongestTerm(key),
        var state when alone => state.Data.GetLocalizedTermAlone(key, language),
        var state => state.Data.GetLocalizedTerm(key, language),
    };

    // Short names for the hand-written methods, which are little else than these two calls.
    private static string Term(string key) => GetLocalizedTerm(key);

    private static string Format(string key, params ReadOnlySpan<object?> arguments) => GetFormattedLocalizationTerm(key, arguments);
}
