/*
 * Empties a workstation's cash box into the market while the ability runs: each positive amount of
 * cash sets off Beam.
 */
using Tarnel.Game.Production.Transporters;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.SuperWorkers.Effects;

namespace Tarnel.Game.SuperWorkers.Abilities;

/// <summary>Sends whatever reaches a workstation's cash box straight to the market, by lightning.</summary>
public sealed class TeleportOutputController(MarketCounter market, IEpicEffectRenderer lightning, IEpicEffectRenderer boostLightning)
    : IEpicEffectExecutor
{
    public IDisposable Activate(Workstation workstation)
    {
        var beaming = workstation.SellStorageModel.Cash.Where(cash => cash > 0).Subscribe(_ => Beam(workstation));
        lightning.SetActive(true);
        // Disposed in this order: the subscription ends first, so no beam is triggered after the
        // lightning is hidden.
        return StableCompositeDisposable.Create(beaming, Disposable.Create(() => lightning.SetActive(false)));
    }

    private void Beam(Workstation workstation)
    {
        lightning.Trigger();
        boostLightning.Trigger();
        workstation.SellStorageController.TransferAllTo(market.Cash);
        // The goods waiting in the production storage are sold along with the cash.
        market.Sales.SellProductionOutput(workstation.ChooseOutputStorageController.ProductionStorage.UnloadAll());
    }
}
