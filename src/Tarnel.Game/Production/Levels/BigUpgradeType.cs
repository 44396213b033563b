namespace Tarnel.Game.Production.Levels;

/// <summary>What a big upgrade brings.</summary>
public enum BigUpgradeType
{
    ExtraTransporter = 1,
    HugeCapacityIncrease = 2,
    HugeProductionIncrase = 3,
    NewWorkstation = 4,
    Skill = 5,
    Trophy = Skill,
}
