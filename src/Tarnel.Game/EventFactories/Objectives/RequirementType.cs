namespace Tarnel.Game.EventFactories.Objectives;

/// <summary>What an event objective asks for.</summary>
public enum RequirementType
{
    WorkstationLevel = 0,
    AllManagers = 1,
    MaxAll = 2,
    Elite = 3,
}
