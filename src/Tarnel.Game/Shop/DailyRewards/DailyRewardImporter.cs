/*
 * Supplies the calendar's first and last day and each day's reward from the table, taking the row
 * ids as day numbers.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.Shop.DailyRewards;

/// <summary>Reads the calendar of daily rewards.</summary>
public sealed class DailyRewardImporter(DailyRewardsEntity days) : AbstractImporter, IDailyRewardData
{
    private readonly DailyRewardsEntity _days = days.OrThrowIfMissing("_entity");

    /// <summary>
    /// Min and Max throw on an empty table, so the calendar needs at least one row.
    /// </summary>
    public int MinDay => _days.Params.Min(row => row.Id);

    public int MaxDay => _days.Params.Max(row => row.Id);

    public IRewardItemModel GetReward(int day) =>
        new RewardItemModel((RewardProcessorType)_days[day].Type, _days[day].SubType, _days[day].Amount);
}
