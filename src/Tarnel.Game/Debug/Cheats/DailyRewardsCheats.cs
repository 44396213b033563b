/*
 * Wires two buttons to the daily rewards, of which one only prepares the calendar and the other
 * also claims.
 */
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Shop.DailyRewards;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Makes the next daily reward claimable, or claims it outright.</summary>
public sealed class DailyRewardsCheats : AbstractCheats
{
    public DailyRewardsCheats(DebugOptions options, DailyRewardsController calendar, ClaimDailyRewardController claim)
    {
        On(options.UnlockNextReward, calendar.SetClaimedYesterday);
        On(options.ForceClaimCurrentReward, () =>
        {
            // Must come before the claim, which then finds the calendar as the unlock button
            // leaves it.
            calendar.SetClaimedYesterday();
            claim.ClaimCurrentReward();
        });
    }
}
