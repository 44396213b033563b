/*
 * Puts a text and an unlock button in one column and ties both to a PurchaseView, which
 * PrestigeSceneFactory later gives its price and ownership.
 */
using Tarnel.Game.Shop.Prices.Views;

namespace Tarnel.Game.Prestige.Resets.Views;

/// <summary>Sells the right to prestige, until it is bought. Its buy button does the work.</summary>
public sealed class PrestigePurchaseView : AbstractView
{
    private PurchaseView _purchase = null!;

    public PurchaseView Purchase => _purchase;

    public Node TutorialArrow => _purchase.TutorialArrowParent;

    public static PrestigePurchaseView Template() => Ui.Piece<PrestigePurchaseView>(view =>
    {
        var root = Ui.Column(Ui.Text(LocalizationService.PrestigeExplaination, TextStyles.Inked(34)).Wrapping().AtLeast(0, 96));
        var unlock = Ui.Button(out _, Skin.Cash, LocalizationService.UnlockButton, name: "Unlock").Main();
        // The column is what gets hidden after the purchase. The button joins that column below,
        // so it disappears with the text.
        view._purchase = PurchaseView.On(unlock, shownWhenNotPurchased: [root]);
        root.Add(unlock.Centered());
        return root;
    });
}
