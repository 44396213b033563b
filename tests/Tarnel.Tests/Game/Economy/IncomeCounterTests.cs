/*
 * Feeds boosted production into the income model and checks that the counter subscribed to it
 * appears, with its text, only for an amount above zero.
 */
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.Income.Views;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Savegame.Records.Economy;

namespace Tarnel.Tests.Game.Economy;

public sealed class IncomeCounterTests : StageTest
{
    [Theory]
    [InlineData(0, false)]
    [InlineData(-60, false)]
    [InlineData(60, true)]
    [InlineData(0.5, true)]
    public void The_counter_shows_the_boosted_income_a_minute_only_while_there_is_some(double perMinute, bool isShown)
    {
        using var income = new IdleCashCalculationModel(
            new(new IdleCashCalculationSavegameData()), new IdleCashImporter(new MiscEntity([new("IdleCashFactor", 1)])));
        var view = IdleCashCalculationView.Template();
        view.IdleCashCalculationModel = income;
        view.Initialize(new Disposer());
        // The model starts with no boosted income, so the view must already be hidden once
        // Initialize has run.
        Assert.False(view.Node.IsActive);

        income.UpdateBoostedProduction(perMinute);

        // Amount and caption are compared for the hidden cases as well, so the text has to follow
        // the model even at -60.
        Assert.Equal(
            (isShown, LocalizationService.CashPerMinute(perMinute), "IDLE CASH"),
            (view.Node.IsActive, view.Counter.Amount.Text, view.Counter.Caption.Text));
        income.UpdateBoostedProduction(0);
        Assert.False(view.Node.IsActive);
        view.Dispose();
    }
}
