/*
 * Moves cash and the record of sold goods from workstation to cart, and from cart to market
 * counter. Both public methods pass StartStep an amount, the transfer to run and the caller's
 * callback.
 */
using Tarnel.Game.Guidance.Tutorials.Events;
using Tarnel.Game.Production.Slots;

namespace Tarnel.Game.Production.Transporters;

/// <summary>Empties the cash boxes of selling workstations and hands the cash over at the market.</summary>
public sealed class MarketTransporterLoadController(
    IEventBus eventBus,
    TransporterModel model,
    TransporterValues values,
    SlotsController slots,
    MarketCart cart,
    MarketCounter counter) : TransporterLoadController(model, values, slots)
{
    public override double Carried => cart.CashModel.Cash.Value;

    private bool WorkstationSells => CurrentWorkstation.ChooseOutputStorageModel.UseSellOutput.Value;

    /// <summary>
    /// With 100 free and 250 in the box this gives 100; a workstation that does not sell gives 0.
    /// </summary>
    private double AmountToCollect => WorkstationSells ? Math.Min(FreeSpace, CurrentWorkstation.SellStorageModel.Cash.Value) : 0;

    public void LoadAtWorkstation(Action onDone) => StartStep(AmountToCollect, Collect, onDone);

    public void UnloadAtStart(Action onDone) => StartStep(Carried, HandOver, onDone);

    // The amount is taken afresh: the box may have grown during the step.
    private void Collect()
    {
        if (WorkstationSells)
        {
            // The goods go first, while FreeSpace still shows the room before this cash is loaded;
            // afterwards a smaller limit would apply to them.
            CurrentWorkstation.ChooseOutputStorageController.ProductionStorage.TransferAmountTo(cart.Goods, FreeSpace);
            CurrentWorkstation.SellStorageController.TransferAmountTo(cart.Cash, AmountToCollect);
        }
    }

    private void HandOver()
    {
        counter.Sales.SellProductionOutput(cart.Goods.UnloadAll());
        var amount = cart.Cash.TransferAllTo(counter.Cash);
        eventBus.Publish(new MarketTransporterFinishedUnloadAtStartEvent(amount));
    }
}
