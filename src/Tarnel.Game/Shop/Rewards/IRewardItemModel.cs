namespace Tarnel.Game.Shop.Rewards;

/// <summary>One thing that a reward grants.</summary>
public interface IRewardItemModel
{
    RewardProcessorType Type { get; }

    /// <summary>The chest type, boost type or skill id, by kind. Currencies have none.</summary>
    int SubType { get; }

    double Amount { get; }
}
