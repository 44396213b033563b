/*
 * Formats the stages of one simulation run as readable text: the load at the warehouse, each
 * workstation, then the result at the market. IdleCashCalculationController switches it on or off
 * before each automated run, and the Log methods are handed the figures to print. They pass their
 * text as a function to PrintToConsole, which calls it only while logging is on. The frequent
 * silent runs thus skip the formatting.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Economy.Income;

/// <summary>Writes a run of the production simulation to the log, for whoever balances the game.</summary>
public sealed class IdleCashCalculationControllerLogging
{
    private const double SmallestAmountShown = 0.01;

    private bool _isActive;

    /// <summary>
    /// Lists the resources, their total and the room left. With 20 of one resource, 0.005 of
    /// another and a capacity of 50, it shows the first alone, a total of 20 and 30 free.
    /// </summary>
    public static string OutputResources(IReadOnlyDictionary<Resource, double> resources, double totalCapacity, string prefix)
    {
        // Compares the absolute value, so a clearly negative amount stays visible. What is dropped
        // here is also missing from the total and the free room.
        var shown = resources.Where(entry => Math.Abs(entry.Value) > SmallestAmountShown).ToList();
        var total = shown.Sum(entry => entry.Value);
        return string.Concat(shown.Select(entry => $"{prefix}{entry.Key} => {Amount(entry.Value)}\n"))
            + $"{prefix}TOTAL: {Amount(total)} / {Amount(totalCapacity)}\n"
            + $"{prefix}FREE: {Amount(totalCapacity - total)}\n";
    }

    /// <summary>
    /// Holds until the next call. A run with verbose set is followed by silent ones, since
    /// SimulateProduction passes false by default.
    /// </summary>
    public void SetEnabled(bool isActive) => _isActive = isActive;

    public void LogWarehouseSpecs(IReadOnlyDictionary<Resource, double> flow, double totalCapacity) =>
        PrintToConsole(() => ["SIMULATION (per minute):\n", "LOAD AT WAREHOUSE:\n", OutputResources(flow, totalCapacity, " * ")]);

    /// <summary>
    /// Transferred goods and the storage left at the end are set against totalCapacity, but
    /// reimported goods against availableAmount, so the FREE lines do not all measure the same
    /// room.
    /// </summary>
    public void LogWorkstation(
        int slot,
        IReadOnlyDictionary<Resource, double> transferred,
        double totalCapacity,
        IReadOnlyDictionary<Resource, double> reimported,
        double availableAmount,
        double cash,
        double runningTotal,
        IReadOnlyDictionary<Resource, double> flowLeft) => PrintToConsole(() =>
        [
            $"PROCESS WORKSTATION {slot}:\n",
            " - Resources to transfer:\n",
            OutputResources(transferred, totalCapacity, " - * "),
            " - Resources to reimport:\n",
            OutputResources(reimported, availableAmount, " - * "),
            " - Cash produced by workstation:\n",
            $" - $ {Cash(cash)}\n",
            $" - $ RUNNING TOTAL: {Cash(runningTotal)}\n",
            " - Transporter storage at end:\n",
            OutputResources(flowLeft, totalCapacity, " - * "),
        ]);

    public void LogResults(double cashAtWorkstations, double marketCapacity, double cashDeliveredToMarket) => PrintToConsole(() =>
    [
        $" $ TOTAL CASH AT WORKSTATIONS: {Cash(cashAtWorkstations)} / min\n",
        $"MARKET TRANSPORTER CAPACITY: {Cash(marketCapacity)} / min\n",
        $"PRODUCTION: {Cash(cashDeliveredToMarket)} / min\n",
    ]);

    private static string Amount(double amount) => LocalizationService.Amount(amount, false);

    /// <summary>
    /// Formats cash as Factory.GeneralFactory's, whichever factory is being simulated.
    /// </summary>
    private static string Cash(double amount) => LocalizationService.CashAmount(Factory.GeneralFactory, amount, false);

    /// <summary>
    /// Takes a function rather than finished strings, so building the text costs nothing while
    /// logging is off.
    /// </summary>
    private void PrintToConsole(Func<string[]> entries)
    {
        foreach (var entry in _isActive ? entries() : [])
        {
            Log.Info(entry);
        }
    }
}
