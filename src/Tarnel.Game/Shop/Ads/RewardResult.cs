namespace Tarnel.Game.Shop.Ads;

/// <summary>How a rewarded video ended.</summary>
public enum RewardResult
{
    None = 0,
    Rewarded = 1,
    Failed = 2,
}
