/*
 * Gathers shortages reported during production and, on request, turns them into a verdict on the
 * model. The Add and Set methods only record; UpdateBottleneckCalculation then walks from the last
 * product to its scarcest input, on to that input's own scarcest input, and so on. Reset empties
 * the records but leaves the published verdict standing until the next calculation.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Economy.Bottlenecks;

/// <summary>Collects the shortages that the production simulation meets, and follows them back to their cause.</summary>
public sealed class ProductionBottleneckController(
    ProductionBottleneckModel model,
    IResourceData resources,
    IReadOnlyReactiveProperty<int> filledSlots,
    ILogger logger) : AbstractController
{
    public const int MaxRecursionDepth = 30;

    /// <summary>
    /// Product, then missing input, then the summed shortage. An inner dictionary is created only
    /// when an amount is about to be added, so none is ever empty.
    /// </summary>
    private readonly Dictionary<Resource, Dictionary<Resource, double>> _missingInputsByProduct = [];
    private readonly HashSet<Resource> _notFullyReimported = [];
    private Resource _lastProducedResource = Resource.Steel;
    private bool _isMarketBottleneck;

    public void Reset()
    {
        _isMarketBottleneck = false;
        _missingInputsByProduct.Clear();
        _notFullyReimported.Clear();
    }

    public void AddMissingResourceForWorkstation(Resource output, Resource missing, double amount, bool sellsOutput, int slot)
    {
        // Set before the filter, so a report without a shortage still moves the start of the walk;
        // the last report wins.
        _lastProducedResource = output;

        // Only the chain that ends at the last workstation is judged; a seller further up is a side line.
        if (amount is not > 0 || (sellsOutput && slot != filledSlots.Value))
        {
            return;
        }

        if (!_missingInputsByProduct.TryGetValue(output, out var inputs))
        {
            _missingInputsByProduct[output] = inputs = [];
        }

        // Reports add up: shortages of 2 and 3 for the same input count as 5.
        inputs[missing] = inputs.GetValueOrDefault(missing) + amount;
    }

    public void AddResourceNotFullyReimported(Resource resource) => _notFullyReimported.Add(resource);

    public void SetIsMarketBottleneck(bool isMarketBottleneck) => _isMarketBottleneck = isMarketBottleneck;

    public void UpdateBottleneckCalculation()
    {
        // A market bottleneck outranks every shortage, and the model's resource keeps its earlier
        // value.
        if (_isMarketBottleneck)
        {
            model.SetBottleneckType(BottleneckType.Market);
            return;
        }

        var resource = CalculateBottleneckForResource(_lastProducedResource, 0);
        model.SetBottleneckResource(resource);
        logger.Debug("Final Bottleneck Resource: {0}", resource);
        model.SetBottleneckType(GetBottleneckType(resource));
    }

    private Resource CalculateBottleneckForResource(Resource resource, int depth)
    {
        // Stops a walk that runs in a circle, such as two products that lack each other. Depths 0
        // to 30 pass and 31 throws.
        if (depth > MaxRecursionDepth)
        {
            throw new InvalidOperationException("Maximum recursion depth exceeded in ProductionBottleneckController");
        }

        if (!_missingInputsByProduct.TryGetValue(resource, out var inputs))
        {
            logger.Debug("No missing resources entry for workstations producing {0}!", resource);
            return resource;
        }

        // With one input short by 5 and another by 2, the walk follows the first.
        var scarcest = inputs.MaxBy(input => input.Value).Key;
        if (_notFullyReimported.Contains(scarcest))
        {
            logger.Debug("Most required resource {0} is not fully reimported by transporters!", scarcest);
            return scarcest;
        }

        return CalculateBottleneckForResource(scarcest, depth + 1);
    }

    private BottleneckType GetBottleneckType(Resource resource)
    {
        if (resources.GetIsAvailableInWarehouse(resource) || _notFullyReimported.Contains(resource))
        {
            return BottleneckType.Warehouse;
        }

        // A walk that ends where it began found no shortage to follow, so nothing is blamed.
        return resource == _lastProducedResource ? BottleneckType.None : BottleneckType.Workstation;
    }
}
