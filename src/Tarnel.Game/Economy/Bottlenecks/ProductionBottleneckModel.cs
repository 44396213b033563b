/*
 * Publishes the verdict as two observable values that are written separately. The controller sets
 * the resource before the type, and a market verdict sets only the type, so the resource then says
 * nothing about it.
 */
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Economy.Bottlenecks;

/// <summary>The last verdict on what limits the factory.</summary>
public sealed class ProductionBottleneckModel : AbstractModel
{
    private readonly ReactiveProperty<BottleneckType> _type = new(default);
    private readonly ReactiveProperty<Resource> _resource = new(default);

    public IReadOnlyReactiveProperty<BottleneckType> BottleneckType => _type;

    public IReadOnlyReactiveProperty<Resource> BottleneckResource => _resource;

    public void SetBottleneckType(BottleneckType type) => _type.Value = type;

    public void SetBottleneckResource(Resource resource) => _resource.Value = resource;
}
