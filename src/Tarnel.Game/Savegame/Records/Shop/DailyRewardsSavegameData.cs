namespace Tarnel.Game.Savegame.Records.Shop;

/// <summary>The stored form of <see cref="DailyRewardsSavegame"/>.</summary>
public sealed class DailyRewardsSavegameData
{
    public int Day { get; set; }
    public long ClaimedAtTicks { get; set; }
}
