namespace Tarnel.Game.Economy.SuperCashPrices;

/// <summary>The exchange rate: <see cref="SuperCashRatio"/> super cash is worth <see cref="SecondsRatio"/> seconds of income.</summary>
public sealed class SuperCashCalculationModel(double secondsRatio, double superCashRatio) : AbstractModel
{
    public ReactiveProperty<double> SecondsRatio { get; } = new(secondsRatio);

    public ReactiveProperty<double> SuperCashRatio { get; } = new(superCashRatio);
}
