/*
 * Sets the workstation's time boost factor to 2 and shows the glow until the returned disposable
 * is disposed.
 */
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.SuperWorkers.Effects;

namespace Tarnel.Game.SuperWorkers.Abilities;

/// <summary>Halves a workstation's production time.</summary>
public sealed class SpeedupWorkController(IEpicEffectRenderer glow) : IEpicEffectExecutor
{
    private const double DefaultFactor = 1;
    private const double BoostFactor = 2;

    public IDisposable Activate(Workstation workstation)
    {
        workstation.ProductionController.SetSuperWorkerTimeBoostFactor(BoostFactor);
        glow.SetActive(true);
        return Disposable.Create(() =>
        {
            // Goes back to a fixed 1, not to whatever the factor was before the run.
            workstation.ProductionController.SetSuperWorkerTimeBoostFactor(DefaultFactor);
            glow.SetActive(false);
        });
    }
}
