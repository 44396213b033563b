namespace Tarnel.Game.Localization;

// The settings and language panels.
public static partial class LocalizationService
{
    public static string SettingsId(
        string version, int buildNumber, char systemToken, string backendConfiguration, int cloudscriptRevision, string mostRecentBackendId)
    {
        var configuration = char.ToLowerInvariant(backendConfiguration[0]);
        return Format(LocaKeys.SettingsId, version, buildNumber, systemToken, configuration, cloudscriptRevision, mostRecentBackendId);
    }

    /// <summary>A row of the language list. It starts with the language's own name, so that its speakers can always find it.</summary>
    public static string LanguageDisplay(Language language)
    {
        var key = Enum.IsDefined(language) ? $"Language{language}" : throw new Exception($"Unknown language: {language}");
        var own = GetLoneTerm(key, language);
        return language == AppLanguage.Value
            ? Format(LocaKeys.LanguageDisplaySame, own)
            : Format(LocaKeys.LanguageDisplayDifferent, own, Term(key));
    }
}
