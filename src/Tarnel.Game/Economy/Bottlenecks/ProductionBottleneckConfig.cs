namespace Tarnel.Game.Economy.Bottlenecks;

/// <summary>The pictures of the production overview.</summary>
public sealed class ProductionBottleneckConfig : AbstractConfig
{
    public Sprite WarehouseBottleneckIcon { get; } = "bottlenecks/warehouse";

    public Sprite MarketBottleneckIcon { get; } = "bottlenecks/market";

    public Sprite NoBottleneckIcon { get; } = "bottlenecks/none";
}
