/*
 * Shows what the selected trophy would return and what salvaging it costs. Its button has no click
 * handler here: TrophyScreensFactory makes it open the confirmation panel, where the salvage
 * itself is started.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Shop.Prices.Views;

namespace Tarnel.Game.Prestige.Salvage.Views;

/// <summary>The foot of a trophy's panel, which offers to salvage it.</summary>
public sealed class TrophySalvageView : AbstractView
{
    private Label _description = null!;
    private SkinButton _salvage = null!;

    public TrophySalvageController Controller { get; set; } = null!;

    public Factory Factory { get; set; }

    public Button SalvageButton => _salvage;

    public static TrophySalvageView Template() => Ui.Piece<TrophySalvageView>(view => Ui.Row(
            Ui.Column(
                Ui.Text(LocalizationService.SalvageTrophyTitle, TextStyles.Pale(34)).LeftAligned(),
                Ui.Text(out view._description, TextStyles.Pale(28) with { IsHeavy = false }).Wrapping().LeftAligned()).Spaced(4).Grow(),
            Ui.Button(out view._salvage, Skin.SuperCash, LocalizationService.SalvageLabel).Stacked().Sized(270, 128))
        .Spaced(24).Padded(new Edges(32, 20, 24, 20)).Backed(Plate.Dark));

    /// <summary>
    /// Refreshing goes through Localize alone, so a language change and a change in the deal give
    /// the same result.
    /// </summary>
    protected override void Setup() => Controller.Changes.Subscribe(_ => Localize()).AddTo(Disposer);

    protected override void Localize()
    {
        // With no owned trophy selected, the texts and the button keep their previous state.
        if (Controller.Selected is { IsOwned: true } trophy)
        {
            _description.Text = LocalizationService.SalvageShortDescription(Controller.Model.GetTrophyReward(trophy), Factory);
            _salvage.Price = LocalizationService.SupercashAmount(Controller.Model.Price);
            // Changes also follows the super cash balance, so the button unlocks as soon as the
            // balance covers the price, without reopening the panel.
            _salvage.Interactable = Controller.CanAfford;
            _salvage.PriceColor = AbstractPurchaseView.PriceColorFor(Controller.CanAfford);
        }
    }
}
