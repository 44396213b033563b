using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Economy.Bottlenecks;

/// <summary>The pictures of the production overview.</summary>
public sealed class ProductionBottleneckConfig : AbstractConfig
{
    public Sprite WarehouseBottleneckIcon { get; } = "bottlenecks/warehouse";

    /// <summary>The market that holds the factory back, with that factory's coin.</summary>
    public Sprite MarketBottleneckIcon(Factory factory) => Sprite.Of("bottlenecks/market-", factory);

    public Sprite NoBottleneckIcon { get; } = "bottlenecks/none";
}
