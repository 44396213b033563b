using Tarnel.Game.Presentation.ResourceIcons;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.LevelUpPanels;
using Tarnel.Game.Production.LevelUpPanels.Views;
using Tarnel.Game.Production.Outputs;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Production.Workstations.Views;

/// <summary>
/// What a workstation makes and needs a minute. In the level-up panel it also shows the power and what each figure would gain.
/// </summary>
public sealed class WorkstationStatsView : RedrawnView
{
    private const double Minute = LevelUpInfo.SecondsPerMinute;

    private readonly StatLine _produced = new() { IsHighlighted = true };
    private readonly StatLine[] _inputs = [.. Enumerable.Range(0, WorkStationView.InputCapacity).Select(_ => new StatLine())];

    public WorkstationStatsViewModel Stats { get; set; } = null!;

    public ChooseOutputStorageModel Output { get; set; } = null!;

    public IReadOnlyDictionary<Resource, RecipeUpgradeModel> Research { get; set; } = null!;

    public ResourceIconsService Icons { get; set; } = null!;

    public Factory Factory { get; set; }

    /// <summary>
    /// The level-up panel's figures: what it makes and what it needs are headed, and each line shows what the chosen levels would gain.
    /// </summary>
    public bool ShowsGains { get; set; }

    public static WorkstationStatsView Template() => Ui.Piece<WorkstationStatsView>(view => Ui.Column([view._produced, .. view._inputs]));

    protected override void Setup()
    {
        RedrawOn(Stats.Updated);
        RedrawOn(Output.UseSellOutput);
        RedrawOn(Stats.ResourceProduced.Select(output => Research[output].ProductionFactor).Switch());
    }

    protected override void Redraw()
    {
        ShowOutput();
        foreach (var (index, line) in _inputs.Index())
        {
            line.SetActive(index < Stats.InputResourceAmounts.Count);
            if (line.IsActive)
            {
                var (input, gain) = (Stats.InputResourceAmounts[index], Stats.InputResourceAmountsNextLevelChange[index]);
                var figure = LocalizationService.AmountPerMinute(input.Amount.Value * Minute);
                // The first of the goods it needs heads them all, as what it makes is headed above them.
                Show(line, index == 0 ? LocalizationService.Needs() : "", input.Resource, figure, gain.Amount.Value);
            }
        }
    }

    private void ShowOutput()
    {
        var output = Stats.ResourceProduced.Value;
        var amount = Stats.AmountProducedPerSecond.Value * Minute;
        var cash = Stats.CashProducedPerSecond.Value * Research[output].ProductionFactor.Value * Minute;
        var (heading, figure) = (LocalizationService.Produces(), LocalizationService.AmountPerMinute(amount));

        // Beside a gain there is no room for the cash, so it moves up into the heading.
        if (Output.UseSellOutput.Value && ShowsGains)
        {
            heading += $" {LocalizationService.FactoryCashPerMinute(cash, Factory)}";
        }
        else if (Output.UseSellOutput.Value)
        {
            figure = LocalizationService.AmountPerMinuteEqualsCashPerMinute(Factory, amount, cash);
        }

        Show(_produced, heading, output, figure, Stats.AmountProducedPerSecondAfterLevelup.Value);
    }

    private void Show(StatLine line, string heading, Resource resource, string figure, double gainPerSecond)
    {
        Icons.SubscribeToResource(line.Icon, resource);

        // The tooltip names the goods alone: what it makes stands out by its colour, above what it needs.
        line.Show(LocalizationService.ResourceSingular(resource), figure, ShowsGains ? heading : "");
        if (ShowsGains)
        {
            line.ShowGain(gainPerSecond, LocalizationService.AmountPerMinuteIncrease("+", gainPerSecond * Minute, false));
        }
    }
}
