using Tarnel.Game.Presentation.Hud;
using Tarnel.Game.Presentation.Scrolling;

namespace Tarnel.Game.Economy.Boosts.Offers.Views;

/// <summary>Calls the player to the shop while any of its packs is on offer, with the longest time left.</summary>
public sealed class ConsumableBoostOfferBubbleView : AbstractView
{
    private SkinButton _button = null!;
    private Image _icon = null!;
    private Pill _timer = null!;

    public IReadOnlyList<ConsumableBoostOffer> Offers { get; set; } = null!;

    public Action OpenShop { get; set; } = null!;

    /// <summary>Holds a tap back while the factory's camera moves, as the frame's other buttons do.</summary>
    public ScrollableModel Scrollable { get; set; } = null!;

    /// <summary>
    /// The picture of the packs of the week. An event's own pack has one of its own, so that the two can stand side by side.
    /// </summary>
    public static Sprite WeeklyIcon { get; } = Sprite.Of("bubbles/", BubbleType.BoostOfferAvailable);

    public Sprite Icon { get; set; } = WeeklyIcon;

    public static ConsumableBoostOfferBubbleView Template() => Ui.Piece<ConsumableBoostOfferBubbleView>(view =>
        Ui.RoundButton(out view._button, Skin.Chosen, out view._icon)
            .Holding(Ui.RimCaption(out view._timer, Ui.WideRimCaptionWidth)));

    protected override void Setup()
    {
        _icon.Sprite = Icon;
        _button.Clicks.Where(_ => !Scrollable.IsScrolling.Value).Subscribe(_ => OpenShop()).AddTo(Disposer);
        Offers.Select(offer => offer.Ticks.Merge(offer.Availability.IsAvailable.AsUnit())).Merge()
            .Subscribe(_ => Localize()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        var available = Offers.Where(offer => offer.Availability.IsAvailable.Value).ToList();
        SetActive(available.Count > 0);

        var longest = available.Max(offer => offer.SecondsLeft);
        _timer.SetActive(longest is not null);
        _timer.Text = longest is { } seconds ? LocalizationService.Time(Math.Max(0, seconds)) : "";
    }
}
