namespace Tarnel.Game.Shop.Rewards;

/// <summary>A reward as a table gives it.</summary>
public sealed record RewardItemModel(RewardProcessorType Type, int SubType, double Amount) : IRewardItemModel;
