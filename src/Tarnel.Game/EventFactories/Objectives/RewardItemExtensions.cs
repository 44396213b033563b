using Tarnel.Game.Shop.Rewards;

namespace Tarnel.Game.EventFactories.Objectives;

/// <summary>Reads a list of rewards by kind.</summary>
public static class RewardItemExtensions
{
    public static double TotalOf(this IEnumerable<IRewardItemModel> items, RewardProcessorType type) =>
        items.Where(item => item.Type == type).Sum(item => item.Amount);

    /// <summary>The biggest chest or the strongest boost, if there is any.</summary>
    public static int? BestSubTypeOf(this IEnumerable<IRewardItemModel> items, RewardProcessorType type) =>
        items.Where(item => item.Type == type).Max(item => (int?)item.SubType);
}
