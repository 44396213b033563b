namespace Tarnel.Game.Prestige.Trophies;

/// <summary>The trophies that prestige stars buy, named after what they improve.</summary>
public enum Trophy
{
    WarehouseCapacity = 1,
    WarehouseLoadingSpeed = 2,
    WarehouseWalkingSpeed = 3,
    MarketCapacity = 4,
    MarketLoadingSpeed = 5,
    MarketWalkingSpeed = 6,
    WorkstationDiscount = 7,
    ImportsDiscount = 8,
    PrestigePoints = 9,
    BarrierReduction = 10,
}
