using Tarnel.Game.Shop.LimitedOffers;

namespace Tarnel.Game.Shop.Offers.Views;

/// <summary>The bubble of an offer, with its time left if it is a limited one.</summary>
public sealed class OfferBubbleView : AbstractView
{
    private SkinButton _open = null!;
    private Image _icon = null!;
    private Pill _timeLeft = null!;

    public IObservable<bool> IsAvailable { get; set; } = null!;

    /// <summary>Asked each time the offer appears, since a schedule may have moved on to another bundle.</summary>
    public Func<Sprite> Icon { get; set; } = null!;

    public AbstractLimitedOfferScheduleModel? Schedule { get; set; }

    public Button Button => _open;

    public static OfferBubbleView Template() => Ui.Piece<OfferBubbleView>(view => Ui.Overlay(
        Ui.Bubble(out view._open, Skin.Chosen, out view._icon).Holding(Ui.RimCaption(out view._timeLeft))));

    protected override void Setup()
    {
        _timeLeft.SetActive(Schedule is not null);
        IsAvailable.Subscribe(SetActive).AddTo(Disposer);
        IsAvailable.Where(isAvailable => isAvailable).Subscribe(_ => _icon.Sprite = Icon()).AddTo(Disposer);
        Schedule?.CurrentOfferTimeLeft.Where(left => left > TimeSpan.Zero)
            .Subscribe(left => _timeLeft.Text = LocalizationService.Time(left.TotalSeconds))
            .AddTo(Disposer);
    }
}
