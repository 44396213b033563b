/*
 * Turns the amounts in the model into one line of text, with an icon at either end when there is a
 * single entry. Setup redraws on each change of the model, and Localize does the work by asking
 * Entries for an icon and a text per part received.
 */
using Tarnel.Game.Presentation.FactoryVisuals;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Shop.Offers;

namespace Tarnel.Game.Economy.RewardSummaries.Views;

/// <summary>The banner that lists what the player has just received.</summary>
public sealed class CurrencyReceivedView : AbstractView
{
    private Image _leftIcon = null!;
    private Image _rightIcon = null!;
    private Label _amounts = null!;

    public CurrencyReceivedViewModel Model { get; set; } = null!;

    public VisualsForAllFactoriesConfig Visuals { get; set; } = null!;

    public RecipeUpgradeConfig Grades { get; set; } = null!;

    public static CurrencyReceivedView Template() => Ui.Banner<CurrencyReceivedView>(view =>
    [
        Ui.Icon(out view._leftIcon, Ui.BannerIcon),
        Ui.Column(Ui.Caption(LocalizationService.YouReceived), Ui.Text(out view._amounts, TextStyles.Inked(48)).Wrapping()).Spaced(4)
            .Grow(),
        Ui.Icon(out view._rightIcon, Ui.BannerIcon),
    ]);

    protected override void Setup() => Model.Amounts.Subscribe(_ => Localize()).AddTo(Disposer);

    protected override void Localize()
    {
        // The list runs the iterator once, although its entries are needed for the text, the icons
        // and the count.
        var entries = Entries(Model.Amounts.Value).ToList();
        _amounts.Text = string.Join(", ", entries.Select(entry => entry.Text));
        foreach (var icon in (Image[])[_leftIcon, _rightIcon])
        {
            // Without entries, FirstOrDefault yields an empty tuple instead of throwing, and the
            // next line hides the icon.
            icon.Sprite = entries.FirstOrDefault().Icon;
            // One picture cannot stand for several things, so supercash together with research
            // shows two texts joined by a comma and no icons.
            icon.SetActive(entries.Count == 1);
        }
    }

    /// <summary>
    /// The order here is the order in the text. Parts at zero are skipped, which matters for cash,
    /// where a bundle brings entries for factories it pays nothing to.
    /// </summary>
    private IEnumerable<(Sprite Icon, string Text)> Entries(ReceivedAmounts received)
    {
        if (received.SuperCash > 0)
        {
            yield return (Visuals.SuperCashSprite, LocalizationService.SupercashAmount(received.SuperCash));
        }

        foreach (var (factory, cash) in received.Cash.Where(entry => entry.Value > 0))
        {
            yield return (Visuals.GetFactoryCashIcon(factory), LocalizationService.CashAmount(factory, cash, false));
        }

        if (received.SkillPoints > 0)
        {
            yield return (Visuals.SkillPointSprite, LocalizationService.SkillPointAmount(received.SkillPoints, false));
        }

        if (received.EventTickets > 0)
        {
            yield return (Visuals.EventTicketSprite, LocalizationService.EventTicketsAmount(received.EventTickets));
        }

        // Base stands for no research at all, so only a higher grade makes an entry.
        if (received.RecipeUpgradeLevel is var grade and > RecipeUpgradeLevel.Base)
        {
            var percent = RecipeUpgradeOfferUtil.GetPercentIncreaseDisplay(grade);
            yield return (Grades.GetCurrentLevelUpgradeArrowSprite(grade), LocalizationService.RecipeUpgradeReceivedBannerText(percent));
        }
    }
}
