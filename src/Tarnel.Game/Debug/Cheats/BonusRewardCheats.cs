/*
 * Moves the campaign's expiry, either into the past to end it or ahead by a chosen number of
 * seconds.
 */
using Tarnel.Game.Debug.Options;
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Time;

namespace Tarnel.Game.Debug.Cheats;

/// <summary>Sets the time left of the open factory's ad campaign.</summary>
public sealed class BonusRewardCheats : AbstractCheats
{
    public BonusRewardCheats(DebugOptions options, TimedModel campaign, ITimeService time)
    {
        On(options.ResetAdBoost, () => campaign.SetExpirationTime(DateTime.MinValue));
        // The entry is read at the press, so 14400 gives four hours. They count from now and are
        // not added to the time still left.
        On(
            options.AddFourHoursToAdBoostTime,
            () => campaign.SetExpirationTime(time.ClientUtcNow.AddSeconds(options.TimeToSetAdBoostDurationTo.Value)));
    }
}
