/*
 * Shows a silhouette and a question mark in place of the drawn trophy, together with the price of
 * finding out. Price and affordability both come from the bundle's TrophyPriceModel, which
 * TrophyPriceController keeps up to date. A click is only passed on: TrophyUnlockPanelController
 * tries the payment, opens the award panel if it succeeded, and closes this dialog either way.
 */
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Shop.Prices.CostDisplay;
using Tarnel.Game.Shop.Prices.Views;

namespace Tarnel.Game.Prestige.Research.Views;

/// <summary>Asks whether to pay for a trophy, without giving away which.</summary>
public sealed class TrophyUnlockPanelView : AbstractView
{
    private Label _description = null!;
    private SkinButton _unlock = null!;

    public TrophiesBundle Trophies { get; set; } = null!;

    public TrophyUnlockPanelController Controller { get; set; } = null!;

    public Node TutorialArrowParent => _unlock;

    public static TrophyUnlockPanelView Template() => Ui.Dialog<TrophyUnlockPanelView>(view =>
    [
        Ui.Title(LocalizationService.UnlockTrophyTitle),
        Ui.Close(out _),
        Ui.Picture(
            380,
            new Node().Fill().Backed(new Gradient(Palette.Violet.Shade, Palette.Violet.Light)),
            Ui.Spotlight(700, new Node(
                Ui.Icon("icons/trophy", 300).Tinted(Palette.Plum.Shade).Set(trophy => trophy.Effect = SpriteEffect.Silhouette),
                Ui.Outlined(() => "?", 130).Tinted(Palette.Brass.Base).At(0, 48).With(Motion.Pulse(1.1f, 0.7f))))),
        Ui.Text(out view._description, TextStyles.Inked(36)).Wrapping(),
        Ui.Button(out view._unlock, Skin.Chosen, LocalizationService.UnlockButton).Main().Centered(),
    ]);

    protected override void Setup()
    {
        // The price is written into both the description and the button, so a new one reruns the
        // whole of Localize.
        Trophies.TrophyPriceModel.Price.Subscribe(_ => Localize()).AddTo(Disposer);
        Trophies.TrophyPriceModel.CanAfford.Subscribe(canAfford =>
        {
            // The button is locked as well as recoloured, so no click reaches the controller while
            // the stars fall short.
            _unlock.Interactable = canAfford;
            _unlock.PriceColor = AbstractPurchaseView.PriceColorFor(canAfford);
        }).AddTo(Disposer);
        _unlock.Clicks.Subscribe(_ => Controller.PurchaseTrophy()).AddTo(Disposer);
    }

    /// <summary>
    /// Reads the price from the model instead of taking it as an argument, so it can run at any
    /// time, not only when the price changes.
    /// </summary>
    protected override void Localize()
    {
        var price = Trophies.TrophyPriceModel.Price.Value;
        _description.Text = LocalizationService.UnlockTrophyDescription(price, Trophies.Factory);
        _unlock.Price = new PrestigeCostDisplayRenderer().Render(price, Trophies.Factory);
    }
}
