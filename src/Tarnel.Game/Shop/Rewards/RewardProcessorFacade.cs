namespace Tarnel.Game.Shop.Rewards;

/// <summary>Grants the rewards that come without a purchase, each through the processor of its kind.</summary>
public sealed class RewardProcessorFacade(IEnumerable<IRewardProcessor> processors)
{
    private readonly Dictionary<RewardProcessorType, IRewardProcessor> _processors = processors.ToDictionary(processor => processor.Type);

    public void Process(IRewardItemModel item)
    {
        if (!_processors.TryGetValue(item.Type, out var processor))
        {
            throw new ArgumentException($"No Reward Processor found for RewardType [{item.Type}]", nameof(item));
        }

        processor.Process(item);
    }

    public void Process(IEnumerable<IRewardItemModel> items)
    {
        foreach (var item in items)
        {
            Process(item);
        }
    }
}
