using Tarnel.Game.Presentation.Panels;
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Economy.Boosts.Offers.Views;

/// <summary>The card of one pack of boosts, which opens its panel.</summary>
public sealed class ConsumableBoostOfferShopView : AbstractView
{
    private Button _open = null!;
    private Node _card = null!;
    private Image _picture = null!;
    private Label _header = null!;
    private Pill _ribbon = null!;
    private Pill _timer = null!;
    private Image _mainItem = null!;
    private Label _power = null!;
    private Label _duration = null!;

    public ConsumableBoostOffer Offer { get; set; } = null!;

    public ConsumableBoostOfferController Controller { get; set; } = null!;

    public ConsumableBoostOfferSettings Look { get; set; } = null!;

    /// <summary>The most valuable kind in the pack.</summary>
    public ConsumableBoostModel MainBoost { get; set; } = null!;

    public Sprite MainBoostIcon { get; set; }

    /// <summary>The pop-up that the card stands in, if it is not in the shop.</summary>
    public VisibleController? Popup { get; set; }

    public static ConsumableBoostOfferShopView Template() => Ui.Piece<ConsumableBoostOfferShopView>(view => view._open = new Button(
        Ui.Row(
            Ui.Spotlight(220, Ui.Icon(out view._picture, 210).With(new ShinyEffectAnimator())),
            Ui.Column(
                Ui.Outlined(out view._header, 44),
                Ui.Outlined(LocalizationService.BoostOfferSubtitle, 28),
                Ui.Row(Ui.Pill(out view._ribbon, Palette.Brick.Base, 28), Ui.Pill(out view._timer, size: 28))).Grow(),
            Ui.Column(
                new Node(Ui.Icon(out view._mainItem, 130), Ui.Outlined(out view._power, 44).At(36, -40)).Sized(150, 130),
                Ui.Outlined(out view._duration, 28)))
            .Padded(new Edges(16, 16, 28, 22)).FillWidth().As(out view._card)));

    protected override void Setup()
    {
        Node.Name = Offer.Id.ToString();
        (_card.Backdrop, _picture.Sprite, _mainItem.Sprite) = (new Enamel(Look.Background), Look.MainSprite, MainBoostIcon);
        _ribbon.Backdrop = new Flat(Look.Ribbon, Flat.Pill);
        _timer.SetActive(Offer.Scheduler is not null);
        Offer.Availability.IsAvailable.Subscribe(SetActive).AddTo(Disposer);
        Offer.Ticks.Where(_ => Node.IsActive).Subscribe(_ => ShowTimeLeft()).AddTo(Disposer);
        // A drag over the card, while the list follows the finger, is no click; the tap that stops the list's glide is one, as it is
        // on every card of the shop.
        _open.Clicks.Subscribe(_ =>
        {
            Popup?.Close(CloseSource.UiInteraction);
            Controller.OpenOffer(Offer);
        }).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _header.Text = LocalizationService.BoostOfferName(Offer.Id);
        _ribbon.Text = LocalizationService.BoostOfferRibbon(Offer.Id);
        _power.Text = LocalizationService.AmountTimes((int)Math.Round(MainBoost.BoostFactor));
        _duration.Text = LocalizationService.TimeWithInlineSprite(MainBoost.BoostDurationInSeconds);
        ShowTimeLeft();
    }

    private void ShowTimeLeft() => _timer.Text = LocalizationService.TimeWithInlineSprite(Math.Max(0, Offer.SecondsLeft ?? 0));
}
