namespace Tarnel.Game.Shop.RegularRewards;

/// <summary>The two gifts of super cash that come back.</summary>
public enum RegularReward
{
    FreeSuperCash = 1,
    VideoRewardSuperCash = 2,
}
