/*
 * Binds one offer to an open strip with balance and buy button, or to a locked strip while its
 * factory isn't owned. Offer and Delivery are set from outside, and Setup needs Offer at once to
 * choose icon and skin and to subscribe to ownership, balance, price and affordability. An offer
 * that is not a CashSkillPointOffer counts as super cash and is open from the start. The
 * _isUnlocked flag decides whether changes reach the labels, and a click on the button goes to
 * Delivery.
 */
namespace Tarnel.Game.Skills.PointShop.Views;

/// <summary>One line of the skill point shop: a balance, and what a point costs of it.</summary>
public sealed class BuySkillPointView : AbstractView
{
    private Node _unlocked = null!;
    private Node _locked = null!;
    private Image _icon = null!;
    private Label _currency = null!;
    private Label _balance = null!;
    private Label _lockedText = null!;
    private SkinButton _buy = null!;
    private bool _isUnlocked;

    public SkillPointPurchaseBundle Offer { get; set; } = null!;

    public SkillPointDelivery Delivery { get; set; } = null!;

    public Node TutorialArrowParent => _buy;

    private static Color FontColorEnoughCash => Color.White;

    private static Color FontColorNotEnoughCash => new(0.9529412f, 0.27058825f, 0.27058825f, 1f);

    /// <summary>
    /// Null for an offer paid in super cash; name, icon, texts and number format all branch on
    /// that.
    /// </summary>
    private CashSkillPointOffer? CashOffer => Offer as CashSkillPointOffer;

    // The balance keeps the ink of its cream strip: the factories' cash colours are light, made for the dark counters and plates.
    public static BuySkillPointView Template() => Ui.Piece<BuySkillPointView>(view => Ui.Column(
        Ui.Strip(
            Ui.Icon(out view._icon, 120),
            Ui.Column(Ui.Caption(out view._currency).LeftAligned(), Ui.Heading(out view._balance).LeftAligned()).Spaced(0).Grow(),
            Ui.Button(out view._buy, Skin.Cash).Stacked().Sized(280, 124)).As(out view._unlocked),
        Ui.Strip(Ui.Icon("icons/lock", 72).Margined(new Edges(24, 12)), Ui.Body(out view._lockedText).LeftAligned().Grow())
            .Backed(Plate.Locked).As(out view._locked)));

    protected override void Setup()
    {
        // A factory's line is named after its factory, as in GeneralFactoryOffer, and the other
        // one is SuperCashOffer.
        Node.Name = $"{CashOffer?.Factory.ToString() ?? "SuperCash"}Offer";
        (_icon.Sprite, _buy.Skin) = CashOffer is { } cash
            ? (Sprite.Of("buildings/", cash.Factory), Skin.Cash)
            : ("shop/super-cash-2", Skin.SuperCash);
        (CashOffer?.FactoryOwnership.IsPurchased ?? Observable.Return(true)).Subscribe(OnIsUnlockedChanged).AddTo(Disposer);

        // A locked line keeps its figures as they were until its factory is bought.
        Offer.CurrencyModel.Amount.Merge(Offer.Model.Cost).Where(_ => _isUnlocked).Subscribe(_ => ShowAmounts()).AddTo(Disposer);
        Offer.Model.CanAfford.Where(_ => _isUnlocked).Subscribe(OnCanAffordChanged).AddTo(Disposer);
        _buy.Clicks.Subscribe(_ => Delivery.Buy(Offer, Node)).AddTo(Disposer);
    }

    private void OnIsUnlockedChanged(bool isUnlocked)
    {
        _isUnlocked = isUnlocked;
        _unlocked.SetActive(isUnlocked);
        _locked.SetActive(!isUnlocked);
        // The subscriptions in Setup drop whatever arrives while the line is locked, so the
        // current values are fetched here. Without this a line just unlocked would keep old
        // figures until the next change.
        if (isUnlocked)
        {
            ShowAmounts();
            OnCanAffordChanged(Offer.Model.CanAfford.Value);
        }
    }

    private void OnCanAffordChanged(bool canAfford)
    {
        _buy.Interactable = canAfford;
        _buy.PriceColor = canAfford ? FontColorEnoughCash : FontColorNotEnoughCash;
    }

    protected override void Localize()
    {
        (_currency.Text, _lockedText.Text) = CashOffer is { Factory: var factory }
            ? (LocalizationService.FactoryCash(factory), LocalizationService.UnlockFactory(factory))
            : (LocalizationService.SuperCash(), "");
        _buy.Text = LocalizationService.BuyAmount(Offer.Model.Amount);
        // A locked line gets its figures from OnIsUnlockedChanged later, so only an open one needs
        // them written again in the new language.
        if (_isUnlocked)
        {
            ShowAmounts();
        }
    }

    private void ShowAmounts() => (_balance.Text, _buy.Price) = (Format(Offer.CurrencyModel.Amount.Value), Format(Offer.Model.Cost.Value));

    /// <summary>
    /// Serves both balance and price, since an offer is paid from the same currency that its line
    /// shows.
    /// </summary>
    private string Format(double amount) =>
        CashOffer is { } cash
            ? LocalizationService.CashAmount(cash.Factory, amount, allowsDecimals: false)
            : LocalizationService.SupercashAmount(amount);
}
