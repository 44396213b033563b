using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Presentation.ResourceFlows;

/// <summary>Reuses landed icons in turn, and makes a new one only when all are in the air.</summary>
public sealed class ResourceFlowAnimationPoolController(Func<ResourceFlowAnimationViewModel> createIcon) : AbstractController
{
    private readonly List<ResourceFlowAnimationViewModel> _pool = [];

    // A generator of its own, so that what is on screen never changes the draws of the rules.
    private readonly Random _random = new(Seed: 1);
    private int _lastCheckedEntityIndex;

    /// <param name="resource">Null shows the factory's cash.</param>
    public void Animate(ResourceFlowRoute route, Resource? resource) => FindNextFreeEntity().Animate(route, resource);

    /// <summary>Shows one of several resources, drawn in proportion to their amounts.</summary>
    public void Animate(ResourceFlowRoute route, IReadOnlyDictionary<Resource, double> weights)
    {
        if (weights.Count == 0)
        {
            Log.Error("Resource dictionary is empty");
            return;
        }

        Animate(route, GetRandomResource(weights));
    }

    // The draw spans the whole weight, however large a load grows, so that every resource of it takes its share of the icons; one of
    // no weight is never drawn. The weights are walked as the dictionary that they mostly are, whose enumerator is no object: an
    // icon flies off every few frames.
    private Resource GetRandomResource(IReadOnlyDictionary<Resource, double> weights)
    {
        var table = weights as Dictionary<Resource, double> ?? weights.ToDictionary();
        var total = 0.0;
        foreach (var weight in table.Values)
        {
            total += weight;
        }

        var draw = _random.NextDouble() * total;
        foreach (var (resource, weight) in table)
        {
            draw -= weight;
            if (draw < 0)
            {
                return resource;
            }
        }

        return table.Keys.First();
    }

    private ResourceFlowAnimationViewModel FindNextFreeEntity()
    {
        for (var tries = 0; tries < _pool.Count; tries++)
        {
            _lastCheckedEntityIndex = (_lastCheckedEntityIndex + 1) % _pool.Count;
            if (!_pool[_lastCheckedEntityIndex].Busy)
            {
                return _pool[_lastCheckedEntityIndex];
            }
        }

        _pool.Add(createIcon());
        return _pool[^1];
    }
}
