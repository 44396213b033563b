using Tarnel.Game.Savegame.Records.EventFactories;

namespace Tarnel.Game.EventFactories.Objectives;

/// <summary>The goal of bringing the workstation in one slot to a level. Level 0 asks only for the workstation.</summary>
public sealed class WorkstationLevelEventObjectiveModel(
    ObjectiveSavegame savegame, IEventObjectiveData data, IWorkstationObjectiveData workstations)
    : EventObjectiveModel(savegame, data)
{
    public int Slot { get; } = workstations.GetRequiredWorkstation(savegame.ObjectiveId);

    public int Level { get; } = workstations.GetRequiredLevel(savegame.ObjectiveId);
}
