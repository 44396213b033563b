using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Workstations.Views;

namespace Tarnel.Tests.Journeys;

/// <summary>What several journeys read off the open factory.</summary>
internal static class FactoryReadings
{
    /// <summary>Every single payment from now on, so that live sales cannot blur the one that a test is after.</summary>
    public static List<double> RecordGains(this TestGame game)
    {
        var gains = new List<double>();
        game.OpenFactory.CashSavegame.Amount.Pairwise().Subscribe(cash => gains.Add(cash.Current - cash.Previous));
        return gains;
    }

    public static double IdleCashPerSecond(this TestGame game) =>
        game.OpenFactory.IdleCashCalculationSavegame.FactoryProductionPerMinute.Value / 60
        * GameTables.Shared.Misc.ValueOf("IdleCashFactor");

    public static ProductionView FloorOf(this TestGame game, int slot) =>
        game.Find($"Workstation{slot}").GetComponent<WorkStationView>().ProductionView;
}
