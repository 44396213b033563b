namespace Tarnel.Game.Localization.Tables;

/// <summary>Where texts come from.</summary>
public interface ILocalizationData
{
    string GetLocalizedTerm(string key, Language language);
}
