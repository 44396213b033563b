/*
 * Draws one chest's tile from its setting, the chest data and an optional strategy for the button.
 * A template builds the nodes and fills the fields. The properties must be set before Setup and
 * Localize run, since both read them. Setup picks sprites and skins for the chest type and
 * Localize writes the texts, and each hands over to the strategy as its last step. The button and
 * the wait bar share one place, and ShowWait decides which of them is seen.
 */
using Tarnel.Game.Presentation.Tweeners;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.SuperWorkers.Chests;

namespace Tarnel.Game.Shop.ChestItems.Views;

/// <summary>A chest's tile in a shop: its name, how many cards it holds, and what is sure to be among them.</summary>
public sealed class ChestShopItemView : AbstractView
{
    private Label _banner = null!;
    private Image _rays = null!;
    private Image _icon = null!;
    /// <summary>
    /// Only the wide template fills this. In a narrow tile it stays null, and Setup passes over it.
    /// </summary>
    private Image? _bigIcon;
    private Label _cards = null!;
    /// <summary>
    /// Exists in wide tiles only, as does the contents label below, so both are reached through
    /// null-conditional access.
    /// </summary>
    private Column? _preview;
    private Label? _contents;
    private SkinButton _buy = null!;
    private ProgressBar _wait = null!;

    public ChestShopItemSetting Setting { get; set; } = null!;

    public ChestConfig Config { get; set; } = null!;

    public ChestImporter Chests { get; set; } = null!;

    /// <summary>Null where the button is looked after by the store.</summary>
    public IChestShopSetupStrategy? SetupStrategy { get; set; }

    public SkinButton PurchaseButton => _buy;

    public static ChestShopItemView WideTemplate() => Ui.Piece<ChestShopItemView>(view => Ui.Tile(Palette.Wood, Ui.Row(
        Showpiece(view, 380, withBigIcon: true),
        Ui.Column(
            Ui.Column(Ui.Outlined(out view._banner, 52).LeftAligned(), Ui.Outlined(out view._cards, 34).LeftAligned()).Spaced(0),
            Ui.DarkCard(
                    Ui.Text(LocalizationService.Guaranteed, TextStyles.Pale(26) with { Color = Palette.Brass.Light }).LeftAligned(),
                    Ui.Text(out view._contents, TextStyles.Pale(32)).LeftAligned())
                .Spaced(2).Padded(24, 14).As<Column>(out view._preview!),
            Checkout(view)).Spaced(16).Grow())));

    public static ChestShopItemView NarrowTemplate() => Ui.Piece<ChestShopItemView>(view => Ui.Tile(
        Palette.Wood, Ui.Outlined(out view._banner, 44).High(64), Showpiece(view, 270), Ui.Outlined(out view._cards, 34), Checkout(view)));

    /// <summary>While any time is left, it takes the button's place.</summary>
    public void ShowWait(double secondsLeft, double fullWait)
    {
        var isWaiting = secondsLeft > 0;
        _buy.SetActive(!isWaiting);
        _wait.SetActive(isWaiting);
        // The division runs only while time is left, so a full wait of zero, as Setup passes, is
        // never divided by. With 900 seconds left of 3600 the bar stands at 0.25, and it drains
        // towards zero.
        if (isWaiting)
        {
            (_wait.Value, _wait.Label.Text) = ((float)(secondsLeft / fullWait), LocalizationService.Time(secondsLeft));
        }
    }

    protected override void Setup()
    {
        (Node.Name, Node.Backdrop) = ($"{Setting.ChestType}Chest", new Enamel(Setting.Background));
        _icon.Sprite = Config.GetChestSprite(Setting.ChestType);
        _icon.SetActive(!IsThunder);
        _rays.SetActive(!IsThunder);
        if (_bigIcon is { } bigIcon)
        {
            // Taken from the ordinary icon, whose sprite must therefore be set first. In a wide
            // tile just one of the two shows: the big one for Thunder, the ordinary one for Large
            // and Medium.
            bigIcon.Sprite = _icon.Sprite;
            bigIcon.SetActive(IsThunder);
        }

        _preview?.SetActive(HasPreview);
        (_buy.Skin, _buy.Interactable) = (IsThunder ? Skin.Confirm : Skin.SuperCash, true);
        // Begins with the button visible and the bar hidden, which is how a tile without a
        // countdown stays.
        ShowWait(0, 0);
        // Comes last so that the strategy can override the defaults above. The free chest, for
        // one, replaces the super cash skin with Confirm, and would lose it again if this ran
        // earlier.
        SetupStrategy?.Setup(this, Disposer);
    }

    protected override void Localize()
    {
        var (type, cards) = (Setting.ChestType, Chests.GetCardAmount(Setting.ChestType));
        _banner.Text = LocalizationService.ChestTypeBanner(type);
        _cards.Text = type == ChestType.Thunder
            ? LocalizationService.AtLeastAmountOfCards(cards)
            : LocalizationService.NumberOfCards(cards);
        // One line for each promise, in the order of the setting, with nulls dropped by OfType.
        // Large lists Rare, then Epic, so its number of rare cards stands above the better chance
        // for epic ones.
        _contents?.Text = HasPreview ? string.Join('\n', Setting.Promises.Select(Promise).OfType<string>()) : "";
        SetupStrategy?.Localize(this);
    }

    private bool IsThunder => Setting.ChestType == ChestType.Thunder;

    /// <summary>The small chests promise nothing beyond their number of cards.</summary>
    private bool HasPreview => Setting.ChestType is not (ChestType.Small or ChestType.SmallFree);

    /// <param name="withBigIcon">Whether the tile can hold the thunder chest, which stands larger and without the rays.</param>
    private static Node Showpiece(ChestShopItemView view, float size, bool withBigIcon = false) => new Node(
            Ui.Icon("ui/rays", size).Faded(0.45f).With(Motion.Spin(20)).As(out view._rays),
            Ui.Icon("ui/glow", size).Faded(0.5f),
            Ui.Icon(out view._icon, size * 0.8f).With(new ShinyEffectAnimator()),
            withBigIcon ? Ui.Icon(out view._bigIcon, size).With(new ShinyEffectAnimator()) : new Node())
        .Sized(size);

    /// <summary>
    /// Builds the button and the bar together in one column. ShowWait then keeps exactly one of
    /// them active, so nothing is rebuilt when a wait begins or ends.
    /// </summary>
    private static Column Checkout(ChestShopItemView view) => Ui.Column(
            Ui.Button(out view._buy, Skin.SuperCash),
            Ui.Bar(out view._wait).High(68).Set(bar => (bar.Ramp, bar.Label.Style) = (Palette.Brass, TextStyles.Outlined(36))))
        .AtLeast(0, 96);

    /// <summary>
    /// Words one rarity's promise, which depends on the chest as well: Rare is only a better chance
    /// in Thunder, but a guaranteed number in Large and Medium. Null means that the rarity gets no
    /// line.
    /// </summary>
    private string? Promise(SuperWorkerRarity rarity) => (rarity, Setting.ChestType) switch
    {
        (SuperWorkerRarity.Epic, ChestType.Thunder) => LocalizationService.ThunderCardSingular(),
        (SuperWorkerRarity.Epic, _) => LocalizationService.IncreasedChanceForEpicCards(),
        (SuperWorkerRarity.Rare, ChestType.Thunder) => LocalizationService.IncreasedChanceForRareCards(),
        (SuperWorkerRarity.Rare, _) => LocalizationService.XRareCards(Chests.GetGuaranteedRare(Setting.ChestType)),

        // Common cards come in every chest: they are no promise.
        _ => null,
    };
}
