/*
 * Shows the selected trophy turning into stars, with the price on the confirm button.
 * TrophyScreensFactory sets Controller, Config and Factory, which Setup and Localize rely on. A
 * click goes straight to Controller.Salvage, which checks ownership and funds itself.
 */
using Tarnel.Game.Prestige.Trophies.Views;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Shop.Prices.Views;

namespace Tarnel.Game.Prestige.Salvage.Views;

/// <summary>Asks before a trophy is melted down.</summary>
public sealed class SalvageConfirmPanelView : AbstractView
{
    private TrophyPortrait _portrait = null!;
    private Image _star = null!;
    private Label _description = null!;
    private SkinButton _confirm = null!;

    public TrophySalvageController Controller { get; set; } = null!;

    public PrestigeConfig Config { get; set; } = null!;

    public Factory Factory { get; set; }

    public static SalvageConfirmPanelView Template() => Ui.Dialog<SalvageConfirmPanelView>(view =>
    [
        Ui.Title(LocalizationService.SalvageTrophyTitle),
        Ui.Close(out _),
        Ui.Picture(
            320,
            new Node().Fill().Backed(new Gradient(Palette.Plum.Base, Palette.Ember.Base)),
            Ui.Spotlight(420, Ui.Icon(out view._star, 176)).At(230, 0),
            new TrophyPortrait(200).As(out view._portrait).At(-230, 0),
            Ui.Icon("icons/arrow-right", 96)),
        Ui.Text(out view._description, TextStyles.Inked(36)).Wrapping(),
        Ui.Caption(LocalizationService.SalvageTooltip),
        Ui.Button(out view._confirm, Skin.SuperCash, LocalizationService.SalvageLabel).Main().Centered(),
    ]);

    protected override void Setup()
    {
        _star.Sprite = PrestigeConfig.GetFactoryPrestigeCashSprite(Factory);
        // Changes fires on subscription, so this also fills the dialog for the first time if a
        // trophy is already selected.
        Controller.Changes.Subscribe(_ => Localize()).AddTo(Disposer);
        _confirm.Clicks.Subscribe(_ => Controller.Salvage()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        // Without an owned trophy the dialog keeps its last content. That happens at the end of a
        // salvage, when the trophy stops being owned.
        if (Controller.Selected is { IsOwned: true } trophy)
        {
            // Price and reward are computed on each read. With three counted trophies the price is
            // the salvaging factor times 3^1.2, about 3.74 times the factor.
            var deal = Controller.Model;
            _portrait.Show(trophy, Config);
            _description.Text = LocalizationService.SalvageLongDescription(deal.Price, deal.GetTrophyReward(trophy), Factory);
            _confirm.Price = LocalizationService.SupercashAmount(deal.Price);
            _confirm.PriceColor = AbstractPurchaseView.PriceColorFor(Controller.CanAfford);
        }
    }
}
