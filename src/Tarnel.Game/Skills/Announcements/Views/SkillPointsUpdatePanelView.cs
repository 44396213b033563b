/*
 * Builds the dialog that breaks the converted skill points down by source and offers super cash as
 * a gift. Template lays out the nodes and fills the label and button fields through out arguments.
 * Points, Reward and Claim come from the caller, and Points has to be there before Setup and
 * Localize read it. Setup picks the visible rows and wires the button, while Localize writes the
 * amounts.
 */
using Tarnel.Game.Savegame.Migration;

namespace Tarnel.Game.Skills.Announcements.Views;

/// <summary>Tells a player who began before the global tree what became of the old skill points, and hands over a gift.</summary>
public sealed class SkillPointsUpdatePanelView : AbstractView
{
    private Label _bought = null!;
    private Label _fromOffers = null!;
    private Label _total = null!;
    /// <summary>
    /// Groups the row for offers and the row for the total, so that one switch shows or hides both.
    /// </summary>
    private Column _details = null!;
    private Label _reward = null!;
    private SkinButton _claim = null!;

    public ConvertedSkillPoints Points { get; set; } = null!;

    public double Reward { get; set; }

    public Action Claim { get; set; } = null!;

    public static SkillPointsUpdatePanelView Template() => Ui.Dialog<SkillPointsUpdatePanelView>(view =>
    [
        Ui.Title(LocalizationService.SkillTreeUpdatePanelTitle),
        Ui.Body(LocalizationService.SkillPointsUpdatePanelDescription),
        Ui.Ribbon(Palette.Teal, Ui.Heading(LocalizationService.SkillPointsUpdatePanelConvertedSkillPointsTitle)),
        Ui.StatRow("icons/cash", Ui.Body(LocalizationService.SkillPointsUpdatePanelDetailedSkillPointsTitle), Ui.Value(out view._bought)),
        Ui.Column(
            Ui.StatRow(
                "icons/shop",
                Ui.Body(LocalizationService.SkillPointsUpdatePanelDetailedSkillPointsFromOffersTitle),
                Ui.Value(out view._fromOffers)),
            Ui.StatRow(
                "icons/skill-point",
                Ui.Body(LocalizationService.SkillPointsUpdatePanelDetailedTotalSkillPointsTitle),
                Ui.Value(out view._total))
                .Backed(Plate.Highlighted)).Spaced(20).As(out view._details),
        Ui.Picture(
            280,
            Ui.Spotlight(480, Ui.Icon("shop/super-cash-3", 220).At(0, 24)),
            Ui.Outlined(out view._reward, 48).Anchored(Anchors.Bottom, 0, 12)),
        Ui.Button(out view._claim, Skin.Confirm, LocalizationService.Claim).Main().Centered(),
    ]);

    protected override void Setup()
    {
        // With FromOffers at 0 only the bought row stays; with 5, all three rows show. The test
        // runs during Setup alone, so Points must be final by then.
        _details.SetActive(Points.FromOffers > 0);
        // Claim is looked up at the click and not at the subscription, so replacing the callback
        // later still takes effect.
        _claim.Clicks.Subscribe(_ => Claim()).AddTo(Disposer);
    }

    protected override void Localize()
    {
        _reward.Text = LocalizationService.PlusItem(LocalizationService.FreeSuperCashAmount(Reward));
        _bought.Text = LocalizationService.SkillPointAmount(Points.BoughtPlusBonus, allowsDecimals: false);
        _fromOffers.Text = LocalizationService.SkillPointAmount(Points.FromOffers, allowsDecimals: false);
        _total.Text = LocalizationService.SkillPointAmount(Points.Total, allowsDecimals: false);
    }
}
