namespace Tarnel.Game.Localization.Tables;

/// <summary>Where texts come from.</summary>
public interface ILocalizationData
{
    string GetLocalizedTerm(string key, Language language);

    /// <summary>The same, for a language of which no other text is wanted, so that its texts need not all be read.</summary>
    string GetLocalizedTermAlone(string key, Language language);

    /// <summary>Whether the language has a text of its own for the key.</summary>
    bool HasLocalizedTerm(string key, Language language);
}
