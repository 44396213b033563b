namespace Tarnel.Game.Economy.CashStorages;

/// <summary>The load of a market transporter, which is not saved.</summary>
public sealed class CashStorageUnsavedModel : AbstractCashStorageModel
{
    private readonly ReactiveProperty<double> _cash = new(0);

    public override IReadOnlyReactiveProperty<double> Cash => _cash;

    public override void SetCash(double cash) => _cash.Value = cash;
}
