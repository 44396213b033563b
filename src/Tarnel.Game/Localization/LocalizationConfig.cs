namespace Tarnel.Game.Localization;

/// <summary>What the language panel offers.</summary>
public sealed class LocalizationConfig : AbstractConfig
{
    /// <summary>In the order of the list.</summary>
    public IReadOnlyList<Language> SupportedLanguages { get; init; } = Enum.GetValues<Language>();
}
