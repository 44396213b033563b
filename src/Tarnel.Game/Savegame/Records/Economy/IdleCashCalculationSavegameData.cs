namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The stored form of <see cref="IdleCashCalculationSavegame"/>.</summary>
public sealed class IdleCashCalculationSavegameData
{
    public double FactoryProductionPerMinute { get; set; }
}
