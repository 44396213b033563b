namespace Tarnel.Game.Economy.Bottlenecks;

/// <summary>What holds a factory's income back.</summary>
public enum BottleneckType
{
    None = 0,
    Warehouse = 1,
    Workstation = 2,
    Market = 3,
}
