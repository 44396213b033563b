using System.Reflection;

namespace Tarnel.Game.Localization;

// Aids for checking translations in the running game. They do nothing for players.
public static partial class LocalizationService
{
    private static readonly TimeSpan LanguageCyclingInterval = TimeSpan.FromSeconds(0.25);

    /// <summary>Runs through the languages, without touching the player's choice.</summary>
    public static void Debug_SetLanguageSwitching(bool enabled)
    {
        if (!Stage.Current.IsDebug)
        {
            return;
        }

        var language = State.AppLanguage;
        State.LanguageCycling?.Dispose();
        State.LanguageCycling = enabled
            ? Timers.Every(LanguageCyclingInterval)
                .Subscribe(_ => language.Value = language.Value < Language.Turkish ? language.Value + 1 : Language.English)
            : null;
    }

    /// <summary>Blanks every text, so that what is left on screen was never localized.</summary>
    public static void Debug_ToggleHideLocalizedTerms() => ToggleAndRelabel(state => state.HideTerms = !state.HideTerms);

    /// <summary>Shows the longest translation of every text, to find the labels that are too small.</summary>
    public static void Debug_ToggleUseLonestPhrase() => ToggleAndRelabel(state => state.UseLongestPhrase = !state.UseLongestPhrase);

    public static string Debug_FindLongestTerm(string key)
    {
        var state = State;
        if (!state.LongestTerms.TryGetValue(key, out var longest))
        {
            longest = Enum.GetValues<Language>()
                .Select(language => state.Data.GetLocalizedTerm(key, language))
                .Aggregate((held, text) => text.Length > held.Length ? text : held);
            state.LongestTerms.Add(key, longest);
        }

        return longest;
    }

    public static List<string>? Debug_GetKeysInLocaKeys() => Stage.Current.IsDebug ? [.. DeclaredKeys()] : null;

    /// <summary>Every key that has a constant, which is every key that code can ask for.</summary>
    public static IEnumerable<string> DeclaredKeys() =>
        typeof(LocaKeys).GetFields(BindingFlags.Public | BindingFlags.Static).Select(constant => constant.Name);

    private static void ToggleAndRelabel(Action<LocalizationState> toggle)
    {
        if (!Stage.Current.IsDebug)
        {
            return;
        }

        toggle(State);

        // Views relabel only when the language changes, so change it and change it back.
        var current = AppLanguage.Value;
        State.AppLanguage.Value = current == Language.English ? Language.German : Language.English;
        State.AppLanguage.Value = current;
    }
}
