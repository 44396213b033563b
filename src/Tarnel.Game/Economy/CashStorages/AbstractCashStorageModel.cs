namespace Tarnel.Game.Economy.CashStorages;

/// <summary>Cash on its way to the market: in a workstation's box, in a cart or at the market itself.</summary>
public abstract class AbstractCashStorageModel : AbstractModel
{
    public abstract IReadOnlyReactiveProperty<double> Cash { get; }

    public abstract void SetCash(double cash);
}
