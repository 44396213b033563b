/*
 * Shows how much super cash the last valid coupon paid. It follows the claimed amount in the
 * model, which the controller sets just before it opens the banner, so the text is up to date when
 * the player sees it.
 */
namespace Tarnel.Game.Shop.Coupons.Views;

/// <summary>The banner that confirms a coupon. A tap anywhere closes it.</summary>
public sealed class CouponClaimedView : AbstractView
{
    private Label _amount = null!;
    private Button _continue = null!;

    public CouponRedeemModel Model { get; set; } = null!;

    public Button ContinueButton => _continue;

    public static CouponClaimedView Template() => Ui.Banner<CouponClaimedView>(view =>
    [
        Ui.Icon("icons/coupon", Ui.BannerIcon),
        Ui.Column(
            Ui.Heading(LocalizationService.CouponClaimedSuccessfully),
            Ui.Text(out view._amount, TextStyles.Inked(48)),
            Ui.Caption(LocalizationService.TapToContinue)).Spaced(4).Grow(),
        Ui.Icon("icons/super-cash", Ui.BannerIcon),
    ], springsUp: true).WithTapArea();

    protected override void Setup() => Model.ClaimedAmount.Subscribe(_ => Localize()).AddTo(Disposer);

    protected override void Localize() =>
        _amount.Text = $"{LocalizationService.YouReceived()} {LocalizationService.SupercashAmount(Model.ClaimedAmount.Value)}";

    /// <summary>
    /// Lays a button over the whole banner and stores it in the field behind ContinueButton, so the
    /// template must run before that property is read.
    /// </summary>
    private CouponClaimedView WithTapArea()
    {
        Node.Add(Ui.TapArea(out _continue).Fill());
        return this;
    }
}
