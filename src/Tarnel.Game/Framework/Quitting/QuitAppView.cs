/*
 * Shows the question with a No and a Yes button; Yes goes to the controller, while No is only
 * exposed for the code that sets up the panel.
 */
namespace Tarnel.Game.Framework.Quitting;

/// <summary>Asks before the game closes.</summary>
public sealed class QuitAppView : AbstractView
{
    private SkinButton _no = null!;
    private SkinButton _yes = null!;

    public QuitAppController Controller { get; set; } = null!;

    public Button NoButton => _no;

    public static QuitAppView Template() => Ui.Dialog<QuitAppView>(view =>
    [
        Ui.Title(LocalizationService.DoYouWantToQuit),
        Ui.Row(
            Ui.Button(out view._no, Skin.Plain, LocalizationService.No).Main(),
            Ui.Button(out view._yes, Skin.Confirm, LocalizationService.Yes).Main()).Even(),
    ]);

    /// <summary>
    /// Controller is read at the click, so it must be set before the first one.
    /// </summary>
    protected override void Setup() => _yes.Clicks.Subscribe(_ => Controller.QuitApp()).AddTo(Disposer);
}
