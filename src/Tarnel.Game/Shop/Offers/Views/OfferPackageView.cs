using Tarnel.Engine.Text;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.InstantCash;
using Tarnel.Game.Shop.LimitedOffers;

namespace Tarnel.Game.Shop.Offers.Views;

/// <summary>The card of an offer, in a list or in a pop-up: its picture, all that it holds and its price.</summary>
public sealed class OfferPackageView : AbstractView
{
    private Label _title = null!;
    private Image _banner = null!;
    private Pill _ribbon = null!;
    private Pill _ribbonBesidePrice = null!;
    private Node _foreground = null!;
    private Pill _timeLeft = null!;
    private Image _icon = null!;
    private Label _description = null!;
    private Column _descriptionPlate = null!;
    private Column _rewards = null!;
    private SkinButton _buy = null!;
    private SkinButton _buyWithSuperCash = null!;

    public BundleModel Bundle { get; set; } = null!;

    public OfferPackageConfig Look { get; set; } = null!;

    public IapConfig Items { get; set; } = null!;

    public IObservable<bool> IsAvailable { get; set; } = null!;

    /// <summary>False in a pop-up, whose roof has the title.</summary>
    public bool ShowsTitle { get; set; }

    /// <summary>Set for a limited offer.</summary>
    public AbstractLimitedOfferScheduleModel? Schedule { get; set; }

    /// <summary>Set for an offer that is paid with super cash.</summary>
    public InstantCashShopItemController? InstantCash { get; set; }

    public SkinButton StoreButton => _buy;

    private const float LargeIcon = 256;

    private static readonly TextStyle Outlined = TextStyles.Outlined(32);

    private static readonly Edges DescriptionPlatePadding = new(24, 12);

    public static OfferPackageView Template() => Ui.Piece<OfferPackageView>(view => Ui.Tile(
        Palette.Sky,
        Ui.Outlined(out view._title, 48),
        Ui.Icon(out view._banner, 96).Wide(600),
        Ui.Row(
            // The picture stands above the ribbon at the foot, clear of it even at the low end of its bob.
            new Node(Ui.Spotlight(340, Ui.Icon(out view._icon, LargeIcon).With(Motion.Bob(8, 1.4f))).At(0, 20)).Sized(310, 340)
                .Holding(DealRibbon.Create(out view._ribbon, 32).Pinned(Anchors.Bottom, 0, 20)).As(out view._foreground, "Foreground"),
            Ui.Column(
                new Column(Ui.Outlined(out view._description, 32).Wrapping()).FillWidth().As(out view._descriptionPlate),
                Ui.Column().Spaced(8).As(out view._rewards)).Spaced(16).Grow()),
        Ui.Row(
            DealRibbon.Create(out view._ribbonBesidePrice, 32),
            Ui.Pill(out view._timeLeft, size: 34).Wide(310),
            Ui.Button(out view._buy, Skin.Confirm).Main().AtLeast(440, 120),
            Ui.Button(out view._buyWithSuperCash, Skin.SuperCash, LocalizationService.Buy).Main().AtLeast(440, 120)).Spaced(24))
        .Spaced(16));

    protected override void Setup()
    {
        (Node.Name, Node.Backdrop, _icon.Sprite) = (Bundle.Id.ToString(), new Enamel(Look.Background), Look.Icon);
        _icon.Sized(Look.IsLargeIcon ? LargeIcon : LargeIcon * 0.75f);
        _banner.Sprite = Look.Banner;
        _banner.SetActive(!Look.Banner.IsNone);
        _description.SetActive(Look.HasDescription);
        _description.Style = Outlined with { Size = Look.IsLargeDescription ? 38 : Outlined.Size };
        _description.Color = Look.DescriptionTextColor ?? Outlined.Color;

        // A research offer's card wears the colour of its grade, and so does the grade's name in its description: the description
        // lies on a dark plate there, where words of every grade's colour read.
        var isPlated = IapUtil.UpgradeLevelOfferMap.ContainsKey(Bundle.Id);
        (_descriptionPlate.Backdrop, _descriptionPlate.Padding) = isPlated ? (Plate.Dark, DescriptionPlatePadding) : (null, default);
        _title.SetActive(ShowsTitle);

        // A research offer and an event's starter pack tell what they hold in words alone, without a picture; their praise for the
        // price moves beside it. Their description then takes the picture's room in the row, rather than a size of its own.
        var hasForeground = Bundle.Category != BundleCategory.EventOffers && !Bundle.Id.IsEventFactoryStarterPackageOffer();
        _foreground.SetActive(hasForeground);
        _ribbon.SetActive(Bundle.HasDealRibbon && hasForeground);
        _ribbonBesidePrice.SetActive(Bundle.HasDealRibbon && !hasForeground);
        _timeLeft.SetActive(Schedule is not null);
        _buy.SetActive(InstantCash is null);
        _buyWithSuperCash.SetActive(InstantCash is not null);
        IsAvailable.Subscribe(SetActive).AddTo(Disposer);
        // A spent offer reports the time since it ran out as a negative span; the card then goes with its availability, keeping
        // its last countdown rather than showing a time below zero.
        Schedule?.CurrentOfferTimeLeft.Where(left => left > TimeSpan.Zero)
            .Subscribe(left => _timeLeft.Text = LocalizationService.TimeWithInlineSprite(left.TotalSeconds, 3))
            .AddTo(Disposer);
        if (InstantCash is { } instantCash)
        {
            _buyWithSuperCash.Clicks.Subscribe(_ => instantCash.Buy()).AddTo(Disposer);
            instantCash.Model.CashGain.Subscribe(gain =>
            {
                // Until the factory earns, the offer is worth no cash, and super cash would be spent for nothing.
                _buyWithSuperCash.Interactable = gain > 0;
                ListRewards();
            }).AddTo(Disposer);
        }
    }

    protected override void Localize()
    {
        _title.Text = LocalizationService.IapPackageTitle(Bundle.Id);
        _description.Text = LocalizationService.IapPackageDescription(Bundle.Id);
        _ribbon.Text = _ribbonBesidePrice.Text = LocalizationService.LimitedOfferRibbonText(Bundle.Category, Bundle.Id);
        _buyWithSuperCash.Price = LocalizationService.SupercashAmount(InstantCash?.Model.ConfirmCost ?? 0);
        ListRewards();
    }

    private void ListRewards()
    {
        _rewards.DestroyChildren();
        _rewards.Holding(OfferRewardRows.For(Bundle, InstantCash?.Model.CashGain.Value ?? 0, Items, Look));
    }
}
