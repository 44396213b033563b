using Tarnel.Game.Production.Workstations;

namespace Tarnel.Game.SuperWorkers.Abilities;

/// <summary>What an ability does to the workstation where its run began.</summary>
public interface IEpicEffectExecutor
{
    /// <summary>Starts the effect. Disposing the result ends it.</summary>
    IDisposable Activate(Workstation workstation);
}
