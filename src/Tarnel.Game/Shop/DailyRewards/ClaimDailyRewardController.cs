/*
 * Grants the current day's reward only if the calendar accepts the claim, and otherwise changes
 * nothing.
 */
using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.Shop.DailyRewards;

/// <summary>Advances the calendar and grants the reward of the day.</summary>
public sealed class ClaimDailyRewardController(
    DailyRewardsController calendar, IReadOnlyList<DailyRewardItemModel> items, RewardProcessorFacade rewards) : AbstractController
{
    public void ClaimCurrentReward()
    {
        // Picked before the claim, which moves the current day on to the next.
        var item = items.First(item => item.IsCurrentReward.Value);
        if (item.IsClaimable.Value && calendar.TryClaimCurrentDay())
        {
            rewards.Process(item);
        }
    }
}
