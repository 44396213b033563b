namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>One level of the warehouse or the market. <c>Cost</c> is the price of reaching it.</summary>
public sealed record BuildingLevelRow(
    int Level,
    double Cost,
    int NumberOfTransporters,
    double TransporterCapacity,
    double TransporterMovingSpeed,
    double TransporterLoadingSpeed,
    bool IsBigUpgrade,
    int RewardText) : TableRow;
