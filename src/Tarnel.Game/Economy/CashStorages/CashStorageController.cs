/*
 * Changes the cash of one storage model and builds transfers from an unload followed by a load.
 * The target is loaded with what was actually taken, not with what was asked for.
 */
namespace Tarnel.Game.Economy.CashStorages;

/// <summary>Moves cash into and out of one storage. Every operation returns the amount that it moved.</summary>
public sealed class CashStorageController(AbstractCashStorageModel model) : AbstractController
{
    public AbstractCashStorageModel Model { get; } = model;

    public double Load(double cash)
    {
        Model.SetCash(Model.Cash.Value + cash);
        return cash;
    }

    public double Unload(double amount)
    {
        var stored = Model.Cash.Value;
        // Asked for 80 with 50 stored, it takes 50; a store below zero yields nothing.
        var taken = stored >= amount ? amount : Math.Max(0, stored);
        Model.SetCash(stored - taken);
        return taken;
    }

    public double UnloadAll() => Unload(Model.Cash.Value);

    public double TransferAllTo(CashStorageController target) => target.Load(UnloadAll());

    public double TransferAmountTo(CashStorageController target, double amount) => target.Load(Unload(amount));
}
