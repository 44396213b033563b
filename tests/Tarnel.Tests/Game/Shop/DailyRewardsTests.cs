using Tarnel.Game.Savegame.Records.Shop;
using Tarnel.Game.Shop.DailyRewards;
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Tests.Game.Shop;

public sealed class DailyRewardsTests : StageTest
{
    /// <summary>
    /// A calendar of three days, 0 to 2, on a day when a reward waits. A saved day that the calendar can't go on from, among them
    /// its last day as a longer calendar leaves it, starts the cycle again: kept, no day could ever be collected again.
    /// </summary>
    [Theory]
    [InlineData(-5, -1, 0, 0, 1)]
    [InlineData(-1, -1, 0, 0, 1)]
    [InlineData(0, 0, 1, 1, 2)]
    [InlineData(1, 1, 2, -1, 0)]
    [InlineData(2, -1, 0, 0, 1)]
    [InlineData(7, -1, 0, 0, 1)]
    public void The_calendar_goes_on_from_the_saved_day_and_starts_again_after_its_last(
        int saved, int day, int waiting, int dayAfter, int next)
    {
        var record = new DailyRewardsSavegameData { Day = saved };
        using var calendar = new DailyRewardsModel(new DailyRewardsSavegame(record), new ThreeDays());
        var items = Enumerable.Range(0, 3).Select(i => new DailyRewardItemModel(i, ThreeDays.Reward, calendar)).ToList();
        calendar.SetIsClaimable(true);

        Assert.Equal((day, waiting), (record.Day, calendar.CurrentDay.Value));
        Assert.Equal([waiting], items.Where(item => item.IsClaimable.Value).Select(item => item.Day));
        Assert.Equal(Enumerable.Range(0, day + 1), items.Where(item => item.IsClaimed.Value).Select(item => item.Day));

        calendar.IncrementDay();
        calendar.SetIsClaimable(false);

        Assert.Equal((dayAfter, next), (record.Day, calendar.CurrentDay.Value));
        Assert.Equal(Enumerable.Range(0, dayAfter + 1), items.Where(item => item.IsClaimed.Value).Select(item => item.Day));
        Assert.DoesNotContain(items, item => item.IsClaimable.Value);
    }

    private sealed class ThreeDays : IDailyRewardData
    {
        public static readonly IRewardItemModel Reward = new RewardItemModel(RewardProcessorType.SuperCash, 0, 10);

        public int MinDay => 0;

        public int MaxDay => 2;

        public IRewardItemModel GetReward(int day) => Reward;
    }
}
