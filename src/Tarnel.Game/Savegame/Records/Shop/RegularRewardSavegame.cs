/*
 * Wraps the free rewards' record: timers for super cash and the chest, and ownership states for
 * the others. Nothing here decides when a reward falls due; callers work with the nested wrappers.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Shop;

/// <summary>The timers and flags of the free rewards.</summary>
public sealed class RegularRewardSavegame(RegularRewardSavegameData data)
{
    public TimedSavegame FreeSuperCashTimedSavegame { get; } = new(data.FreeSuperCashTimedSavegameData);
    public TimedSavegame FreeChestTimedSavegame { get; } = new(data.FreeChestTimedSavegameData);
    public OwnershipSavegame VideoSuperCashOwnershipSavegame { get; } = new(data.VideoSuperCashOwnershipSavegameData);
    public OwnershipSavegame LikeUsOnFacebookRewardSavegame { get; } = new(data.LikeUsOnFacebookRewardSavegameData);
    /// <summary>
    /// Opening the panel and receiving the reward are kept in separate records, so either can
    /// change without the other.
    /// </summary>
    public OwnershipSavegame LikeUsOnFacebookPanelOpenedSavegame { get; } = new(data.LikeUsOnFacebookPanelOpenedSavegameData);
    public OwnershipSavegame BigBalanceChangeRewardSavegame { get; } = new(data.BigBalanceChangeRewardSavegameData);
    public OwnershipSavegame SkillPointsUpdateOwnershipSavegame { get; } = new(data.SkillPointsUpdateOwnershipSavegameData);
}
