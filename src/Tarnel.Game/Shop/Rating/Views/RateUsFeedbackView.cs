/*
 * Shows the request for feedback and passes its two answers to the controller it shares with the
 * rating prompt. No only closes the panel; Yes closes it and tries the mail. If no mail program
 * takes it, the controller opens the panel again and raises MailNotSent, which reveals the notice.
 */
namespace Tarnel.Game.Shop.Rating.Views;

/// <summary>Asks a player who does not like the game to write to us.</summary>
public sealed class RateUsFeedbackView : AbstractView
{
    private SkinButton _no = null!;
    private SkinButton _yes = null!;
    private Node _notOpened = null!;

    public RateUsViewController Controller { get; set; } = null!;

    public static RateUsFeedbackView Template() => Ui.Dialog<RateUsFeedbackView>(view =>
    [
        Ui.Title(LocalizationService.HelpUsImprove),
        Ui.Card(Ui.Row(
            Ui.Icon("icons/mail", 160),
            Ui.Heading(LocalizationService.HelpUsImproveInstructions).Wrapping().LeftAligned().Grow())
            .Spaced(28)),
        Ui.CannotOpenHere(out view._notOpened),
        Ui.Row(
            Ui.Button(out view._no, Skin.Plain, LocalizationService.No).Main(),
            Ui.Button(out view._yes, Skin.Confirm, LocalizationService.Yes).Main()).Even(),
    ]);

    /// <summary>
    /// Needs Controller to be assigned already, as it subscribes to it at once.
    /// </summary>
    protected override void Setup()
    {
        _notOpened.SetActive(false);
        Controller.MailNotSent.Subscribe(_ => _notOpened.SetActive(true)).AddTo(Disposer);
        _no.Clicks.Subscribe(_ => Controller.DeclineFeedback()).AddTo(Disposer);
        _yes.Clicks.Subscribe(_ => Controller.SendFeedback()).AddTo(Disposer);
    }
}
