using Tarnel.Game.Framework;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Economy.Bottlenecks.Init;

/// <summary>Builds the production overview.</summary>
[LogCategory("ProductionBottleneck")]
public sealed class ProductionBottleneckFactory(SceneContext scene, IResourceData resources, ILogger logger) : AbstractFactory(scene)
{
    public McBundle<ProductionBottleneckModel, ProductionBottleneckController> CreateProductionBottleneckMcBundle(SlotsModel slots)
    {
        var model = Own(new ProductionBottleneckModel());
        return new(model, Own(new ProductionBottleneckController(model, resources, slots.FilledSlots, logger)));
    }
}
