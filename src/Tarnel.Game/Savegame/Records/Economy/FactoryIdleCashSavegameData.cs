namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>The stored form of <see cref="FactoryIdleCashSavegame"/>.</summary>
public sealed class FactoryIdleCashSavegameData
{
    public double TotalUnclaimedIdleCashTime { get; set; }
}
