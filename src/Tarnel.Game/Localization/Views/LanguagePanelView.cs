/*
 * Builds a dialog with a title, a close button and an empty column, which LanguageListParent
 * exposes as the parent for rows.
 */
namespace Tarnel.Game.Localization.Views;

/// <summary>Lists the languages to choose from.</summary>
public sealed class LanguagePanelView : AbstractView
{
    private Column _languages = null!;

    public Node LanguageListParent => _languages;

    public static LanguagePanelView Template() => Ui.Dialog<LanguagePanelView>(view =>
    [
        Ui.Title(LocalizationService.Languages),
        Ui.Close(out _),
        Ui.Column().As(out view._languages),
    ]);
}
