/*
 * Checks how a production rate per minute becomes idle cash per second: it is divided by 60 and
 * multiplied by the factor from the misc table. The plain rate starts from the savegame record and
 * is written back to it, while the boosted rate has an update of its own. The Income helper builds
 * a model around a given record, so a test can look at both sides.
 */
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Savegame.Records.Economy;

namespace Tarnel.Tests.Game.Economy;

public sealed class IdleIncomeModelTests : StageTest
{
    private const double Factor = 0.25;

    [Fact]
    public void A_new_game_earns_nothing_until_the_first_simulation()
    {
        using var income = Income(new IdleCashCalculationSavegameData());

        Assert.Equal(
            (0, 0, 0, 0),
            (income.FactoryProductionPerMinute.Value, income.IdleCashPerSecond.Value, income.BoostedFactoryProductionPerMinute.Value,
                income.BoostedIdleCashPerSecond.Value));
    }

    [Fact]
    public void The_saved_rate_per_minute_gives_the_idle_cash_per_second_and_reports_only_changes()
    {
        var data = new IdleCashCalculationSavegameData { FactoryProductionPerMinute = 600 };
        using var income = Income(data);
        var (saved, boosted) = (0, 0);
        using var savedReports = income.FactoryProductionPerMinute.Subscribe(_ => saved++);
        using var boostedReports = income.BoostedFactoryProductionPerMinute.Subscribe(_ => boosted++);
        // 600 a minute is 10 a second, and a quarter of that is 2.5.
        Assert.Equal(10 * Factor, income.IdleCashPerSecond.Value);

        income.UpdateFactoryProduction(1200);
        income.UpdateFactoryProduction(1200);
        income.UpdateBoostedProduction(2400);
        income.UpdateBoostedProduction(2400);

        Assert.Equal((1200, 20 * Factor), (data.FactoryProductionPerMinute, income.IdleCashPerSecond.Value));
        Assert.Equal((2400, 40 * Factor), (income.BoostedFactoryProductionPerMinute.Value, income.BoostedIdleCashPerSecond.Value));
        // Subscribing delivers the current value at once, so the plain rate counts 2, for 600 and
        // 1200; the repeated 1200 adds nothing.
        Assert.Equal((2, 3), (saved, boosted));
    }

    [Fact]
    public void A_table_without_the_factor_fails_each_read_of_it() => Assert.Throws<KeyNotFoundException>(
        () => new IdleCashImporter(new MiscEntity([new("SomethingElse", 1)])).GetIdleCashFactor());

    private static IdleCashCalculationModel Income(IdleCashCalculationSavegameData data) =>
        new(new(data), new IdleCashImporter(new MiscEntity([new("IdleCashFactor", Factor)])));
}
