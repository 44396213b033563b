namespace Tarnel.Game.Shop.Rewards;

/// <summary>Grants one kind of reward.</summary>
public interface IRewardProcessor
{
    RewardProcessorType Type { get; }

    void Process(IRewardItemModel item);
}
