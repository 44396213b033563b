using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.Shop.DailyRewards;

/// <summary>Reads the calendar of daily rewards.</summary>
public sealed class DailyRewardImporter(DailyRewardsEntity days) : AbstractImporter, IDailyRewardData
{
    public int MinDay => days.Params.Min(row => row.Id);

    public int MaxDay => days.Params.Max(row => row.Id);

    public IRewardItemModel GetReward(int day) =>
        new RewardItemModel((RewardProcessorType)days[day].Type, days[day].SubType, days[day].Amount);
}
