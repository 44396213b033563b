using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Shop;

/// <summary>The timers and flags of the free rewards.</summary>
public sealed class RegularRewardSavegame(RegularRewardSavegameData data)
{
    public TimedSavegame FreeSuperCashTimedSavegame { get; } = new(data.FreeSuperCashTimedSavegameData);
    public TimedSavegame FreeChestTimedSavegame { get; } = new(data.FreeChestTimedSavegameData);
    public OwnershipSavegame VideoSuperCashOwnershipSavegame { get; } = new(data.VideoSuperCashOwnershipSavegameData);
    public OwnershipSavegame LikeUsOnFacebookRewardSavegame { get; } = new(data.LikeUsOnFacebookRewardSavegameData);
    public OwnershipSavegame LikeUsOnFacebookPanelOpenedSavegame { get; } = new(data.LikeUsOnFacebookPanelOpenedSavegameData);
    public OwnershipSavegame BigBalanceChangeRewardSavegame { get; } = new(data.BigBalanceChangeRewardSavegameData);
    public OwnershipSavegame SkillPointsUpdateOwnershipSavegame { get; } = new(data.SkillPointsUpdateOwnershipSavegameData);
}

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
