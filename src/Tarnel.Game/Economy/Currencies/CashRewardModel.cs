namespace Tarnel.Game.Economy.Currencies;

/// <summary>The amount that an announcement panel gives away.</summary>
public sealed class CashRewardModel(double amount) : AbstractModel
{
    public IReadOnlyReactiveProperty<double> Amount { get; } = new ReactiveProperty<double>(amount);
}
