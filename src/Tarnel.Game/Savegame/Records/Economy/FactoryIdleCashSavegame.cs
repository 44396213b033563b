namespace Tarnel.Game.Savegame.Records.Economy;

/// <summary>A factory's offline time that the player has not claimed yet.</summary>
public sealed class FactoryIdleCashSavegame(FactoryIdleCashSavegameData data)
{
    public ReactiveProperty<TimeSpan> TotalUnclaimedIdleCashTime { get; } =
        Saved.Seconds(data.TotalUnclaimedIdleCashTime, seconds => data.TotalUnclaimedIdleCashTime = seconds);
}
