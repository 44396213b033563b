/*
 * Takes a code from the player and shows how its redemption stands. The view never calls the
 * server: a click on the claim button publishes a request on the event bus, the controller acts on
 * it and changes the model, and the view redraws from the model. Connectivity, the waiting flag
 * and the refusal all lead to the one Localize method, which works out the whole state of the
 * panel each time.
 */
using Tarnel.Engine.Input;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Shop.Coupons.Events;

namespace Tarnel.Game.Shop.Coupons.Views;

/// <summary>The panel in which a coupon's code is typed.</summary>
public sealed class CouponRedeemView : AbstractView
{
    private const float SecondsPerTurn = 0.75f;

    private Image _coupon = null!;
    private Image _connecting = null!;
    private Label _description = null!;
    private TextField _code = null!;
    private Label _error = null!;
    private SkinButton _claim = null!;
    private Image _waiting = null!;

    public CouponRedeemController Controller { get; set; } = null!;

    public IConnectivityService Connectivity { get; set; } = null!;

    public IEventBus EventBus { get; set; } = null!;

    private CouponRedeemModel Model => Controller.Model;

    public static CouponRedeemView Template() => Ui.Dialog<CouponRedeemView>(view =>
    [
        Ui.Title(LocalizationService.Coupon),
        Ui.Close(out _),
        Ui.Picture(
            280,
            Ui.Spotlight(560, Ui.Icon("icons/coupon", 220).As(out view._coupon)),
            Spinner(140).As(out view._connecting)),
        Ui.Body(out view._description),
        Ui.Field(out view._code).Set(field => field.Placeholder.Saying(LocalizationService.GotACoupon)),
        Ui.Text(out view._error, TextStyles.Value with { Color = Palette.Brick.Shade }).High(44),
        Ui.Button(out view._claim, Skin.Confirm).Main().Holding(Spinner(72).Pinned(Anchors.Center, 0, 6).As(out view._waiting)).Centered(),
    ]);

    protected override void Setup()
    {
        _code.Text = "";
        // Only the signal of a change matters here, as Localize reads all three current values
        // itself. A new source that affects the panel has to be merged in as well.
        Observable.Merge(Connectivity.IsConnected.AsUnit(), Model.IsWaiting.AsUnit(), Model.Refusal.AsUnit())
            .Subscribe(_ => Localize()).AddTo(Disposer);
        // Touching the field counts as a new try, so the old error goes away before anything is
        // typed.
        _code.Clicks.Subscribe(_ => Controller.ClearRefusal()).AddTo(Disposer);
        _claim.Clicks.Subscribe(_ =>
        {
            // The text must be read before the field is emptied. Editing then resumes, so another
            // code can be typed at once.
            EventBus.Publish(new CouponRedeemEvent(_code.Text));
            _code.Text = "";
            _code.BeginEditing();
        }).AddTo(Disposer);
        // Editing can also end without Enter, for example when the field loses focus, and that
        // must not send the code.
        _code.EditsEnded.Where(_ => Stage.Current.Input.WasPressed(Key.Enter)).Subscribe(_ => _claim.Click()).AddTo(Disposer);
    }

    protected override void OnEnable() => _code.BeginEditing();

    protected override void Localize()
    {
        var isConnected = Connectivity.IsConnected.Value;
        _coupon.SetActive(isConnected);
        _connecting.SetActive(!isConnected);
        _description.Text = isConnected ? LocalizationService.EnterCodeToRedeemGift() : LocalizationService.Connecting();

        // Blocks a second request while one is under way or the game is offline. In both cases the
        // caption gives way to the spinner: online but waiting, for instance, gives an empty text
        // and a turning icon.
        _claim.Interactable = isConnected && !Model.IsWaiting.Value;
        _claim.Text = _claim.Interactable ? LocalizationService.Claim() : "";
        _waiting.SetActive(!_claim.Interactable);

        // Everything but Invalid reads as a lost connection, including Unverified, where the code
        // may still be good.
        _error.Text = Model.Refusal.Value switch
        {
            null => "",
            CouponValidationStatus.Invalid => LocalizationService.InvalidCode(),
            _ => LocalizationService.NoConnection(),
        };
    }

    private static Image Spinner(float size) => Ui.Icon("icons/spinner", size).With(Motion.Spin(SecondsPerTurn));
}
