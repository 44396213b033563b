namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>A factory's production per minute as last simulated.</summary>
public sealed class IdleCashCalculationSavegame(IdleCashCalculationSavegameData data)
{
    public ReactiveProperty<double> FactoryProductionPerMinute { get; } =
        new(data.FactoryProductionPerMinute, value => data.FactoryProductionPerMinute = value);
}
