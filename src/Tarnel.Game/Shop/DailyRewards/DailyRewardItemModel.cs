using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.Shop.DailyRewards;

/// <summary>One day of the calendar: its reward, and where it stands in the cycle.</summary>
public sealed class DailyRewardItemModel : AbstractModel, IRewardItemModel
{
    public DailyRewardItemModel(int day, IRewardItemModel reward, DailyRewardsModel calendar)
    {
        (Day, Type, SubType, Amount) = (day, reward.Type, reward.SubType, reward.Amount);
        IsCurrentReward = Follow(() => calendar.CurrentDay.Value == day);
        IsClaimed = Follow(() => calendar.Day.Value >= day);
        IsClaimable = Follow(Waits);
        // The day collected last is the one before the current: the last day too, once its collection has begun the cycle again
        // and the saved day no longer names it.
        WasTodaysReward = Follow(() => Waits()
            || (!calendar.IsClaimable.Value && (calendar.CurrentDay.Value + calendar.MaxDay) % (calendar.MaxDay + 1) == day));

        bool Waits() => calendar.CurrentDay.Value == day && calendar.Day.Value < day && calendar.IsClaimable.Value;

        IReadOnlyReactiveProperty<bool> Follow(Func<bool> rule) => calendar.CurrentDay.AsUnit().Merge(calendar.IsClaimable.AsUnit())
            .Select(_ => rule()).ToReadOnlyReactiveProperty().AddTo(Disposer);
    }

    public int Day { get; }

    public RewardProcessorType Type { get; }

    public int SubType { get; }

    public double Amount { get; }

    public IReadOnlyReactiveProperty<bool> IsCurrentReward { get; }

    public IReadOnlyReactiveProperty<bool> IsClaimed { get; }

    public IReadOnlyReactiveProperty<bool> IsClaimable { get; }

    /// <summary>The reward that waits or, once it is collected, the one collected today.</summary>
    public IReadOnlyReactiveProperty<bool> WasTodaysReward { get; }
}
