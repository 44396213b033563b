/*
 * Asks for a yes or no and hands the answer to the controller. No leads on to the feedback panel,
 * while Yes tries the store page; when that cannot be opened, the rating panel returns and
 * StorePageNotOpened reveals the notice.
 */
namespace Tarnel.Game.Shop.Rating.Views;

/// <summary>Asks whether the player likes the game.</summary>
public sealed class RateUsView : AbstractView
{
    private SkinButton _no = null!;
    private SkinButton _yes = null!;
    private Node _notOpened = null!;

    public RateUsViewController Controller { get; set; } = null!;

    public static RateUsView Template() => Ui.Dialog<RateUsView>(view =>
    [
        Ui.Title(LocalizationService.DoYouLoveOurGame),
        Ui.Picture(360, Ui.Spotlight(620, Ui.Icon("shop/rating", 300).With(Motion.Pulse(1.05f, 0.9f)))),
        Ui.CannotOpenHere(out view._notOpened),
        Ui.Row(
            Ui.Button(out view._no, Skin.Plain, LocalizationService.No).Main(),
            Ui.Button(out view._yes, Skin.Confirm, LocalizationService.ILoveIt).Main()).Even(),
    ]);

    protected override void Setup()
    {
        // Hidden at the start, as the notice makes sense only after a failed attempt.
        _notOpened.SetActive(false);
        Controller.StorePageNotOpened.Subscribe(_ => _notOpened.SetActive(true)).AddTo(Disposer);
        _no.Clicks.Subscribe(_ => Controller.DeclineRating()).AddTo(Disposer);
        _yes.Clicks.Subscribe(_ => Controller.Rate()).AddTo(Disposer);
    }
}
