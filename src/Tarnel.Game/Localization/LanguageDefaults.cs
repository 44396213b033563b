namespace Tarnel.Game.Localization;

/// <summary>The languages that stand in when another is not to be had.</summary>
public static class LanguageDefaults
{
    /// <summary>Shown where a translation is missing.</summary>
    public const Language Fallback = Language.English;

    /// <summary>Chosen on a system whose language the game does not speak.</summary>
    public const Language Default = Language.English;
}
