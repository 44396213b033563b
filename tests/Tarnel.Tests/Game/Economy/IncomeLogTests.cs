/*
 * Checks the text the income simulation writes to the log, and that nothing is written before
 * logging is enabled.
 */
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Tests.Game.Economy;

public sealed class IncomeLogTests : StageTest
{
    [Fact]
    public void A_run_is_logged_a_line_an_entry_only_when_asked_and_leaves_out_the_crumbs_of_a_resource()
    {
        var logged = Record(Stage.LogEntries.Select(entry => entry.Message));
        var log = new IdleCashCalculationControllerLogging();
        // The 0.005 cans get no line, but the negative iron ore does. The total of about 9.4
        // prints as 9, and the free room of about 10.6 prints as 10, so that figure is cut and not
        // rounded.
        var flow = new Dictionary<Resource, double> { [Resource.Steel] = 12.4, [Resource.Can] = 0.005, [Resource.IronOre] = -3 };

        log.LogResults(1234, 500, 498);
        Assert.Empty(logged);

        log.SetEnabled(true);
        log.LogWarehouseSpecs(flow, 20);
        log.LogResults(1234, 500, 498);

        Assert.Equal(
            [
                "SIMULATION (per minute):\n", "LOAD AT WAREHOUSE:\n",
                " * Steel => 12\n * IronOre => -3\n * TOTAL: 9 / 20\n * FREE: 10\n",
                " $ TOTAL CASH AT WORKSTATIONS: <sprite=2>1.23K / min\n", "MARKET TRANSPORTER CAPACITY: <sprite=2>500 / min\n",
                "PRODUCTION: <sprite=2>498 / min\n",
            ],
            logged);
    }
}
