namespace Tarnel.Game.EventFactories.Objectives;

/// <summary>The workstation and the level that an event objective asks for.</summary>
public interface IWorkstationObjectiveData
{
    int GetRequiredWorkstation(int objectiveId);

    int GetRequiredLevel(int objectiveId);
}
