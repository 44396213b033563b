/*
 * Gives every reward a sub-record of its own, created along with the parent, so a new instance is
 * complete before a wrapper is built over it. The init accessors let an object initialiser supply
 * others, but only during construction.
 */
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Shop;

/// <summary>The stored form of <see cref="RegularRewardSavegame"/>.</summary>
public sealed class RegularRewardSavegameData
{
    public TimedSavegameData FreeSuperCashTimedSavegameData { get; init; } = new();
    public TimedSavegameData FreeChestTimedSavegameData { get; init; } = new();
    public OwnershipSavegameData VideoSuperCashOwnershipSavegameData { get; init; } = new();
    public OwnershipSavegameData LikeUsOnFacebookRewardSavegameData { get; init; } = new();
    public OwnershipSavegameData LikeUsOnFacebookPanelOpenedSavegameData { get; init; } = new();
    public OwnershipSavegameData BigBalanceChangeRewardSavegameData { get; init; } = new();
    public OwnershipSavegameData SkillPointsUpdateOwnershipSavegameData { get; init; } = new();
}
