using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.Shop.DailyRewards;

/// <summary>The calendar of daily rewards. Its days run without gaps.</summary>
public interface IDailyRewardData
{
    int MinDay { get; }

    int MaxDay { get; }

    IRewardItemModel GetReward(int day);
}
