/*
 * Looks up amounts and the wait by key in the misc table at each call, and serves as the
 * countdown's ITimedData, where a reward is a plain number.
 */
using Tarnel.Game.Framework.Countdowns;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Shop.RegularRewards;

/// <summary>Reads what the regular rewards pay, and how long the free one makes the player wait.</summary>
public sealed class RegularRewardImporter(MiscEntity misc) : AbstractImporter, ITimedData
{
    private readonly MiscEntity _misc = misc.OrThrowIfMissing("_miscEntity");

    public double GetSuperCashReward(RegularReward reward) => reward switch
    {
        RegularReward.FreeSuperCash => _misc.ValueOf("RegularRewardSuperCashAmount"),
        RegularReward.VideoRewardSuperCash => _misc.ValueOf("SuperCashVideoSuperCashAmount"),
        _ => throw Unknown(reward),
    };

    /// <summary>
    /// Only the free gift has a wait: 1 returns the interval from the table, while 2 or any other
    /// number throws an ArgumentException.
    /// </summary>
    public double MaxDuration(int identifier) => (RegularReward)identifier == RegularReward.FreeSuperCash
        ? _misc.ValueOf("RegularRewardTimeInterval")
        : throw Unknown((RegularReward)identifier);

    /// <summary>
    /// Equal to the maximum, so a single extension covers the whole wait.
    /// </summary>
    public double TimePerExtension(int identifier) => MaxDuration(identifier);

    private static ArgumentException Unknown(RegularReward reward) => new($"Unknown RegularReward type in RegularRewardImporter: {reward}");
}
