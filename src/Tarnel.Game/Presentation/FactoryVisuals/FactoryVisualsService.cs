/*
 * Builds a factory's look on the first request and keeps it under that factory, so later callers
 * share one instance until ClearConfigCache empties the table. Pictures are released by a separate
 * call, UnloadUnusedAssets.
 */
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Telemetry.Logging;

namespace Tarnel.Game.Presentation.FactoryVisuals;

/// <summary>Hands out the looks of factories, and forgets them when another factory is built.</summary>
[LogCategory("FactoryVisuals")]
public sealed class FactoryVisualsService(ILogger logger)
{
    private readonly Dictionary<Factory, FactoryVisualsConfig> _cachedConfigs = [];

    public FactoryVisualsConfig GetFactoryVisualsConfig(Factory factory)
    {
        if (!_cachedConfigs.TryGetValue(factory, out var config))
        {
            if (_cachedConfigs.Count >= 2)
            {
                logger.Error("More than one FactoryVisualsConfig loaded at a time!");
            }

            // FactorySeven borrows the furniture factory's art but is cached under its own key, so
            // asking for both builds two configs with the same pictures.
            _cachedConfigs[factory] =
                config = new FactoryVisualsConfig(factory == Factory.FactorySeven ? Factory.FurnitureFactory : factory);
        }

        return config;
    }

    public void ClearConfigCache()
    {
        foreach (var factory in _cachedConfigs.Keys)
        {
            logger.Debug("Unloading config for: {0}", factory);
        }

        // Views that already hold a config keep it; the next request builds a new one.
        _cachedConfigs.Clear();
    }

    /// <summary>Frees the pictures of the previous factory.</summary>
    public void UnloadUnusedAssets()
    {
        logger.Debug("UnloadUnusedAssets");
        SpriteLibrary.ReleaseUnused();
    }
}
