/*
 * Adds a TimeReduction record to each barrier of the factories; Add throws if a barrier already
 * has that key, unlike the indexer.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Lets videos shorten the removal of a barrier.</summary>
public sealed class MigratorV46() : Migrator(46)
{
    public override void Migrate(JObject payload)
    {
        foreach (var barrier in payload.AllFactories().SelectMany(factory => factory.Barriers()))
        {
            barrier.Add("BarrierTimeReductionSavegameData", TimeReduction());
        }
    }
}
