namespace Tarnel.Game.SuperWorkers.Chests;

/// <summary>The chests that hold super worker cards.</summary>
public enum ChestType
{
    Small = 0,
    Medium = 1,
    Large = 2,
    Thunder = 3,
    SmallFree = 900,
}
