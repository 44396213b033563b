/*
 * Shows the pack held by the controller's selection model and passes a tap on the buy button back
 * to the controller. A new selection runs Localize, which redraws the look, the texts and the item
 * rows. Between selections only ShowTerms runs, on the offer's ticks and on changes to its
 * product, so that the time, the price and the state of the button stay current without rebuilding
 * the rows.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Shop;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.Offers;

namespace Tarnel.Game.Economy.Boosts.Offers.Views;

/// <summary>Lists all that the selected pack holds, and sells it.</summary>
public sealed class ConsumableBoostOfferPanelView : AbstractView
{
    // Measured on the 1080-wide view, where a row must hold 32-point text and a battery that reads: the first row stands about half
    // as tall again as the others, and no row is smaller than a finger.
    private const float BigRewardItemHeight = 128;
    /// <summary>
    /// Less the 16 that AddRow takes off, the icons come to 84 - 16 = 68 in these rows and 128 - 16
    /// = 112 in the first.
    /// </summary>
    private const float SmallRewardItemHeight = 84;
    private const int MaxRewardItems = 6;

    private Label _title = null!;
    private Node _stage = null!;
    private Image _picture = null!;
    private Pill _ribbon = null!;
    private Pill _timer = null!;
    private Column _items = null!;
    private SkinButton _buy = null!;

    public ConsumableBoostOfferController Controller { get; set; } = null!;

    public ConsumableBoostOfferConfig OfferConfig { get; set; } = null!;

    public ItemConfig Items { get; set; } = null!;

    public IConsumableBoostData BoostData { get; set; } = null!;

    public static ConsumableBoostOfferPanelView Template() => Ui.Dialog<ConsumableBoostOfferPanelView>(view =>
    [
        Ui.Title(out view._title),
        Ui.Close(out _),
        Ui.Picture(
            360,
            new Node().Fill().As(out view._stage),
            Ui.Spotlight(620, Ui.Icon(out view._picture, 310)),
            Ui.Pill(out view._ribbon, Palette.Brick.Base, 34).Anchored(Anchors.TopLeft, 20, -20),
            Ui.Pill(out view._timer).Anchored(Anchors.TopRight, -20, -20)),
        Ui.Column().As(out view._items),
        Ui.Button(out view._buy, Skin.Confirm).Main().Centered(),
    ]);

    protected override void Setup()
    {
        var selections = Controller.Selection.Selected.IfNotNull();
        selections.Subscribe(_ => Localize()).AddTo(Disposer);
        // Each selection is turned into a stream of its own offer's changes, and Switch drops the
        // former offer's stream when a new one arrives. Without it, ticks of a pack selected
        // earlier would go on overwriting the terms of the present one.
        selections
            .Select(
                offer => Observable.Merge(offer.Ticks, offer.Product.IsInitialized.AsUnit(), offer.Product.LocalizedPriceString.AsUnit())
                .Select(_ => offer))
            .Switch()
            .Subscribe(ShowTerms)
            .AddTo(Disposer);
        _buy.Clicks.Subscribe(_ => Controller.PurchaseSelected()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        // Localize may run before anything has been selected; the panel then stays as it is.
        if (Controller.Selection.Selected.Value is not { } offer)
        {
            return;
        }

        var look = OfferConfig.GetConsumableBoostOfferSetting(offer.Id);
        (_picture.Sprite, _stage.Backdrop) = (look.MainSprite, new Gradient(look.Background.Shade, look.Background.Light));
        _ribbon.Backdrop = new Flat(look.Ribbon, Flat.Pill);
        _title.Text = LocalizationService.BoostOfferName(offer.Id);
        _ribbon.Text = LocalizationService.BoostOfferRibbon(offer.Id);
        // Fills in time and price at once, so that a newly selected pack does not show the former
        // one's terms until its next tick.
        ShowTerms(offer);

        // The old rows must go first: they would otherwise pile up with each call, and AddRow
        // recognises the main row by the column being empty.
        _items.DestroyChildren();
        // Rows after the sixth are left out without an error.
        foreach (var item in offer.Rows.Take(MaxRewardItems))
        {
            ShowItem(item);
        }
    }

    // The packs hold boosts and super cash alone; any other item would get no row of its own.
    private void ShowItem(AbstractItemModel item)
    {
        switch (item)
        {
            case ConsumableBoostItemModel boost:
                // The factor is shown as a whole number. Math.Round takes halves to the even
                // neighbour, so 1.5 and 2.5 both read as 2.
                var power = LocalizationService.AmountTimes((int)Math.Round(BoostData.GetBoostFactor(boost.ConsumableBoostType)));
                AddRow(
                    Items.GetItemSetting(item.Id).Icon,
                    LocalizationService.BoostOfferItemInfo(boost.Id),
                    LocalizationService.TimesAmount(boost.Amount),
                    power);
                break;
            // This narrower case has to stand before the plain CurrencyItemModel case, which
            // catches the remaining currencies and throws.
            case CurrencyItemModel { CurrencyType: RewardType.SuperCash } superCash:
                AddRow(Items.GetItemSetting(item.Id).Icon, LocalizationService.NumberSuperCash(superCash.Amount), "", "");
                break;
            case CurrencyItemModel currency:
                throw new ArgumentException($"Currency type: {currency.CurrencyType} is not handled");
        }
    }

    private void ShowTerms(ConsumableBoostOffer offer)
    {
        // An offer without a scheduler has no timer. For the others the time is held at zero or
        // above, and a missing value counts as zero. The button cannot be used until the store's
        // product is initialized.
        _timer.SetActive(offer.Scheduler is not null);
        _timer.Text = LocalizationService.TimeWithInlineSprite(Math.Max(0, offer.SecondsLeft ?? 0));
        (_buy.Text, _buy.Interactable) = (offer.Product.LocalizedPriceString.Value, offer.Product.IsInitialized.Value);
    }

    private void AddRow(Sprite icon, string info, string amount, string power)
    {
        // Only the row added to an empty column is the main one, with larger text, a larger icon
        // and the highlighted plate.
        var isMain = _items.Children.Count == 0;
        var style = TextStyles.Inked(isMain ? 42 : 32);
        var iconSize = (isMain ? BigRewardItemHeight : SmallRewardItemHeight) - 16;
        // The factor is shifted by a third of the icon's size, about 37 in the main row and 23 in
        // the others, so it keeps its place relative to the icon.
        var factor = new Label(TextStyles.Outlined(isMain ? 34 : 26), power).At(iconSize / 3, -iconSize / 3);
        // The picture takes the main row's width in the small rows too, so that the texts of all
        // rows begin at the same distance.
        var picture = new Node(Ui.Icon(icon, iconSize), factor).Wide(BigRewardItemHeight);
        _items.Add(Ui.Strip(picture, new Label(style, info).LeftAligned().Grow(), new Label(style, amount)))
            .AtLeast(0, isMain ? BigRewardItemHeight : SmallRewardItemHeight)
            .Backed(isMain ? Plate.Highlighted : Plate.Row);
    }
}
