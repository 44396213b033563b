/*
 * Builds the gift dialog, shows the amount and passes the claim click to the controller, which
 * pays out and closes the panel.
 */
namespace Tarnel.Game.Savegame.BalancingFixes.Views;

/// <summary>Offers super cash to make up for rebalanced workstations.</summary>
public sealed class WorkstationRebalancePanelView : AbstractView
{
    /// <summary>
    /// Template fills both controls through out arguments while it builds the dialog.
    /// </summary>
    private Label _reward = null!;
    private SkinButton _claim = null!;

    /// <summary>
    /// Must be set before Localize runs, because the amount is read from it there.
    /// </summary>
    public WorkstationRebalanceController Controller { get; set; } = null!;

    public static WorkstationRebalancePanelView Template() => Ui.Dialog<WorkstationRebalancePanelView>(view =>
    [
        Ui.Title(LocalizationService.BalanceUpdateTitle),
        Ui.Heading(LocalizationService.BalanceUpdateSubtitle),
        Ui.Picture(340, Ui.Spotlight(600, Ui.Icon("shop/super-cash-3", 280))),
        Ui.Card(
            Ui.Text(LocalizationService.BalanceUpdateDescriptionTitle, TextStyles.Inked(36)),
            Ui.Body(LocalizationService.BalanceUpdateDescriptionContent)),
        Ui.Text(out view._reward, TextStyles.Inked(56)),
        Ui.Button(out view._claim, Skin.Confirm, LocalizationService.Claim).Main().Centered(),
    ]);

    /// <summary>
    /// A second click pays nothing, since ClaimReward returns once the gift is marked as claimed.
    /// </summary>
    protected override void Setup() => _claim.Clicks.Subscribe(_ => Controller.ClaimReward()).AddTo(Disposer);

    protected override void Localize() => _reward.Text = LocalizationService.ExclamationMark(
        $"{LocalizationService.SupercashAmount(Controller.Reward.Amount.Value)} {LocalizationService.Free()}");
}
