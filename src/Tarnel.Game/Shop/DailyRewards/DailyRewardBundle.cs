namespace Tarnel.Game.Shop.DailyRewards;

/// <summary>The calendar with its days, in ascending order.</summary>
public sealed record DailyRewardBundle(
    DailyRewardsModel Model,
    DailyRewardsController Controller,
    IReadOnlyList<DailyRewardItemModel> Items,
    ClaimDailyRewardController Claim);
