namespace Tarnel.Game.Savegame.Records.Shop;

/// <summary>The day reached in the daily rewards and the time of the last claim.</summary>
public sealed class DailyRewardsSavegame(DailyRewardsSavegameData data)
{
    public ReactiveProperty<int> Day { get; } = new(data.Day, value => data.Day = value);
    public ReactiveProperty<DateTime> ClaimedAt { get; } = Saved.Time(data.ClaimedAtTicks, ticks => data.ClaimedAtTicks = ticks);
}
