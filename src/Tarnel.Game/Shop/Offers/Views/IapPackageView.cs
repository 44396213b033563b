using Tarnel.Game.Shop.Bundles;

namespace Tarnel.Game.Shop.Offers.Views;

/// <summary>The tile of a bundle that is always on sale: super cash or a permanent booster.</summary>
public sealed class IapPackageView : AbstractView
{
    private Label _title = null!;
    private Image _icon = null!;
    private Label _factor = null!;
    private Column _details = null!;
    private Label _description = null!;
    private Label _subtitle = null!;
    private Pill _ribbon = null!;
    private SkinButton _buy = null!;
    private Row _owned = null!;

    public BundleModel Bundle { get; set; } = null!;

    public OfferPackageConfig Look { get; set; } = null!;

    /// <summary>False once a booster is owned.</summary>
    public IObservable<bool> IsAvailable { get; set; } = null!;

    /// <summary>What a booster multiplies by; null for super cash.</summary>
    public double? Factor { get; set; }

    public SkinButton BuyButton => _buy;

    private const float RibbonRoom = 48;

    public static IapPackageView Template() => Ui.Piece<IapPackageView>(view => Ui.Tile(
        Palette.Violet,
        Ui.Outlined(out view._title, 44).High(64),
        // The picture keeps a strip at its foot for the ribbon, which would otherwise hide the lower part of it.
        Ui.Overlay(Ui.Overlay(Ui.Icon("ui/glow", 230).Faded(0.5f), Ui.Icon(out view._icon, 208)).Margined(new Edges(0, 0, 0, RibbonRoom)))
            .Grow().AtLeast(0, 230 + RibbonRoom)
            .Holding(Ui.Outlined(out view._factor, 72).Tinted(Palette.Brass.Base).Pinned(Anchors.Center, 150, 40 + (RibbonRoom / 2)))
            .Holding(DealRibbon.Create(out view._ribbon, 26).Pinned(Anchors.Bottom, 0, 22)),
        Ui.Column(Ui.Outlined(out view._subtitle, 30), Ui.Text(out view._description, TextStyles.Pale(26)).Wrapping())
            .Spaced(6).Padded(16, 12).Backed(new Flat(Palette.Ink.WithAlpha(0.5f), 20)).As(out view._details),
        Ui.Button(out view._buy, Skin.Confirm),
        Ui.Row(Ui.Icon("icons/check", 56), Ui.Outlined(LocalizationService.Owned, 38)).High(96).As(out view._owned)
            .Backed(new Flat(Palette.Ink.WithAlpha(0.35f), 24))));

    protected override void Setup()
    {
        (Node.Name, Node.Backdrop, _icon.Sprite) = (Bundle.Id.ToString(), new Enamel(Look.Background), Look.Icon);
        _details.SetActive(Factor is not null);
        _factor.SetActive(Factor is not null);
        // A booster that is owned says so in place of its price, and no longer praises a deal that is over.
        IsAvailable.Subscribe(isAvailable =>
        {
            _buy.SetActive(isAvailable);
            _owned.SetActive(!isAvailable);
            _ribbon.SetActive(isAvailable && Bundle.HasDealRibbon);
        }).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _ribbon.Text = LocalizationService.IapPackageRibbonText(Bundle.Id);
        (_title.Text, _subtitle.Text) = Bundle.Id switch
        {
            BundleId.IdleCashClock =>
                (LocalizationService.IapPackageTitle(Bundle.Id), LocalizationService.PermanentBoostSubtitleIdleCash()),
            BundleId.ProductionClock =>
                (LocalizationService.IapPackageTitle(Bundle.Id), LocalizationService.PermanentBoostSubtitleProduction()),

            // A package of super cash has no title of its own to look up: its amount is its name.
            _ => (LocalizationService.SupercashAmount(Bundle.GetAmountOfType(RewardType.SuperCash)), ""),
        };
        _description.Text = LocalizationService.IapPackageDescription(Bundle.Id);
        _factor.Text = LocalizationService.AmountTimes((int)(Factor ?? 1));
    }
}
