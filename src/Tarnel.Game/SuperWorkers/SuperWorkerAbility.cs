namespace Tarnel.Game.SuperWorkers;

/// <summary>What a super worker can do besides boosting its workstation.</summary>
public enum SuperWorkerAbility
{
    NoAbility = 1,
    BeamToMarket = 2,
    WorkstationSpeedBell = 3,
}
