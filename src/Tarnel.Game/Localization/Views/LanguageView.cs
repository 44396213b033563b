/*
 * Offers one language for choosing and closes the panel once it is chosen. Template lays out the
 * label and the button, Setup wires the click, and Localize fills in what depends on the language
 * in use. Language has to be set before Setup runs, and LanguagesPanelController before the first
 * click.
 */
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Localization.Views;

/// <summary>One row of the language panel: the language's name, and a button to choose it unless it is the one in use.</summary>
public sealed class LanguageView : AbstractView
{
    private Label _name = null!;
    private SkinButton _choose = null!;

    public Language Language { get; set; }

    public PanelController LanguagesPanelController { get; set; } = null!;

    public static LanguageView Template() => Ui.Piece<LanguageView>(view => Ui.Strip(
            Ui.Value(out view._name).LeftAligned().Grow(),
            Ui.Overlay(Ui.Button(out view._choose, Skin.Confirm, LocalizationService.Choose).Small().Sized(200, 80)).Sized(200, 80))
        .Padded(new Edges(28, 8, 12, 8)));

    protected override void Setup()
    {
        Node.Name = Language.ToString();
        _choose.Clicks.Subscribe(_ => Choose()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        // Compared anew at each run, so the button comes back on a row whose language is no longer
        // in use.
        var isInUse = LocalizationService.AppLanguage.Value == Language;
        _name.Text = LocalizationService.LanguageDisplay(Language);
        _choose.SetActive(!isInUse);
    }

    private void Choose()
    {
        LocalizationService.SetLanguage(Language);
        LanguagesPanelController.Close(CloseSource.UiInteraction);
    }
}
