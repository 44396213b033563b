/*
 * Shows one bundle with its amount, picture and super cash price, and sells it through
 * SkillPointDelivery. Offer must be set before Setup runs, which picks the picture by amount and
 * subscribes to the price and the clicks. A click starts the purchase if the model says the player
 * can afford it, and otherwise opens NeedMoreSuperCash.
 */
using System.Runtime.CompilerServices;
using Tarnel.Game.Presentation.Panels;

namespace Tarnel.Game.Skills.PointShop.Views;

/// <summary>A tile of the shop that sells skill points for super cash.</summary>
public sealed class SkillPointOfferItemView : AbstractView
{
    private Label _amount = null!;
    private Image _icon = null!;
    private Image _leftDecoration = null!;
    private Image _rightDecoration = null!;
    private SkinButton _buy = null!;

    public SkillPointPurchaseBundle Offer { get; set; } = null!;

    public SkillPointDelivery Delivery { get; set; } = null!;

    public IVisibleController NeedMoreSuperCash { get; set; } = null!;

    public static SkillPointOfferItemView Template() => Ui.Piece<SkillPointOfferItemView>(view => Ui.Tile(
        Palette.Sky,
        Ui.Row(Decoration(out view._leftDecoration), Ui.Outlined(out view._amount, 44), Decoration(out view._rightDecoration)).High(64),
        Ui.Overlay(Ui.Icon("ui/glow", 230).Faded(0.5f), Ui.Icon(out view._icon, 208)),
        Ui.Button(out view._buy, Skin.SuperCash)));

    /// <summary>
    /// The compiler fills name with the text of the caller's argument, so that each decoration
    /// reaches As with a name of its own.
    /// </summary>
    private static Image Decoration(out Image field, [CallerArgumentExpression(nameof(field))] string name = "") =>
        Ui.Icon("ui/sparkle", 36).Tinted(Palette.Brass.Light).As(out field, name);

    protected override void Setup()
    {
        Node.Name = $"SkillPoints{Offer.Model.Amount}";
        // One point gets the first picture, 2 to 9 the second, 10 and more the third, so the
        // configured offers of 1, 5 and 20 each look different. The order matters: 1 would also
        // match the second case.
        _icon.Sprite = Offer.Model.Amount switch
        {
            1 => "shop/skill-points-1",
            < 10 => "shop/skill-points-2",
            _ => "shop/skill-points-3",
        };
        Offer.Model.Cost.Subscribe(_ => Localize()).AddTo(Disposer);
        _buy.Clicks.Subscribe(_ => OnBuyClicked()).AddTo(Disposer);
        _leftDecoration.SetActive(Offer.Model.Amount > 1);
        _rightDecoration.SetActive(Offer.Model.Amount > 1);
    }

    protected override void Localize()
    {
        _amount.Text = LocalizationService.SkillPointAmount(Offer.Model.Amount, allowsDecimals: false);
        _buy.Price = LocalizationService.SupercashAmount(Offer.Model.Cost.Value);
    }

    private void OnBuyClicked()
    {
        if (Offer.Model.CanAfford.Value)
        {
            Delivery.Buy(Offer, _icon);
        }
        else
        {
            NeedMoreSuperCash.Open();
        }
    }
}
