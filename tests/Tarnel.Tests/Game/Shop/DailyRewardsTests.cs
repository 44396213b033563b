using Tarnel.Game.Framework.Time;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Savegame.Records.Shop;
using Tarnel.Game.Shop.DailyRewards;
using Tarnel.Game.Shop.DailyRewards.Views;
using Tarnel.Game.Shop.Rewards;
using Tarnel.Game.Telemetry.Push;
using Tarnel.Game.SuperWorkers.Chests;
using Tarnel.Game.Telemetry.Push.Schedulers;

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

        // The day just collected keeps its outline until the next waits, the last day as well as any other.
        Assert.Equal([waiting], items.Where(item => item.WasTodaysReward.Value).Select(item => item.Day));
    }

    /// <summary>One collection for each date of the local clock, also when the clock was set back before the last.</summary>
    [Theory]
    [InlineData("-1.23:59:59", true)]
    [InlineData("-00:00:00.001", true)]
    [InlineData("00:00:00", false)]
    [InlineData("23:59:59.999", false)]
    [InlineData("1.00:00:00", false)]
    public void A_reward_waits_once_the_local_date_has_passed_that_of_the_last_collection(string claimedSinceMidnight, bool waits)
    {
        var time = TimeService.GetInstance();
        var today = time.ClientLocalNow.Date;
        var record = new DailyRewardsSavegameData { Day = 0 };
        var savegame = new DailyRewardsSavegame(record);
        savegame.ClaimedAt.Value = today + TimeSpan.Parse(claimedSinceMidnight);
        using var calendar = new DailyRewardsModel(savegame, new ThreeDays());
        var push = new Notifications();
        using var controller = new DailyRewardsController(calendar, new DailyRewardNotificationScheduler(push), time);

        Assert.Equal((waits, waits), (calendar.IsClaimable.Value, controller.TryClaimCurrentDay()));
        Assert.False(controller.TryClaimCurrentDay());
        Assert.Equal((waits ? 1 : 0, waits ? 2 : 1), (record.Day, calendar.CurrentDay.Value));
        Assert.Equal(Enumerable.Repeat(TimeSpan.FromDays(1), waits ? 1 : 0), push.DailyReward);

        var midnight = savegame.ClaimedAt.Value.Date.AddDays(1);
        time.ClientLocalOffset += midnight - TimeSpan.FromMilliseconds(1) - time.ClientLocalNow;
        controller.UpdateIsClaimable();
        Assert.False(calendar.IsClaimable.Value);
        time.ClientLocalOffset += TimeSpan.FromMilliseconds(1);
        Play(31);
        Assert.True(calendar.IsClaimable.Value);
    }

    /// <summary>
    /// The ground of a day: skill points stand on their own colour from five, with the pattern from ten; a chest other than the
    /// small one is shown big without the glow, on silver or gold for the middle and large ones, and never on the pattern.
    /// </summary>
    [Theory]
    [InlineData(RewardProcessorType.SkillPoint, 0, 4, true, false, null)]
    [InlineData(RewardProcessorType.SkillPoint, 0, 5, false, false, nameof(Palette.Teal))]
    [InlineData(RewardProcessorType.SkillPoint, 0, 10, false, true, nameof(Palette.Teal))]
    [InlineData(RewardProcessorType.Chest, (int)ChestType.Small, 1, true, false, null)]
    [InlineData(RewardProcessorType.Chest, (int)ChestType.Medium, 1, false, false, nameof(Palette.Steel))]
    [InlineData(RewardProcessorType.Chest, (int)ChestType.Large, 1, false, false, nameof(Palette.Brass))]
    [InlineData(RewardProcessorType.Chest, (int)ChestType.Thunder, 1, false, false, null)]
    public void A_day_stands_on_the_ground_of_its_reward(
        RewardProcessorType type, int subType, double amount, bool glows, bool patterned, string? ground)
    {
        var reward = new RewardItemModel(type, subType, amount);
        var look = type == RewardProcessorType.Chest
            ? DailyRewardLook.OfChest(reward, new ChestConfig())
            : DailyRewardLook.OfSkillPoints(reward, null!);

        var expected = ground is null ? null : (Ramp?)typeof(Palette).GetField(ground)!.GetValue(null);
        Assert.Equal((glows, patterned, expected), (look.HasGlow, look.HasPattern, look.Background));
    }

    private sealed class ThreeDays : IDailyRewardData
    {
        public static readonly IRewardItemModel Reward = new RewardItemModel(RewardProcessorType.SuperCash, 0, 10);

        public int MinDay => 0;

        public int MaxDay => 2;

        public IRewardItemModel GetReward(int day) => Reward;
    }

    private sealed class Notifications : IPushNotificationService
    {
        public List<TimeSpan> DailyReward { get; } = [];

        public bool PushNotificationsEnabled { get; set; } = true;

        public void ScheduleDailyRewardNotification(TimeSpan sendDelay) => DailyReward.Add(sendDelay);

        public void ScheduleFreeSuperCashNotification(TimeSpan sendDelay) { }

        public void ScheduleRecipeUpgradeFinishedNotification(Factory factory, TimeSpan sendDelay) { }

        public void CancelRecipeUpgradeFinishedNotification(Factory factory) { }

        public void ScheduleBarrierUnlockFinishedNotification(Factory factory, TimeSpan sendDelay) { }

        public void CancelBarrierUnlockFinishedNotification(Factory factory) { }

        public void ScheduleEliteBadgeNotification(TimeSpan sendDelay) { }

        public void CancelEliteBadgeNotification() { }
    }
}
