namespace Tarnel.Game.SuperWorkers;

/// <summary>How seldom a super worker's cards turn up.</summary>
public enum SuperWorkerRarity
{
    Common = 1,
    Rare = 2,
    Epic = 3,
}
