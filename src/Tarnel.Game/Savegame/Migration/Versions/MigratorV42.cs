/*
 * Gives each factory that AllFactories returns a new TimeReduction record, overwriting any value
 * already stored under that key.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Lets videos shorten research.</summary>
public sealed class MigratorV42() : Migrator(42)
{
    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.AllFactories())
        {
            factory["ResearchTimeReduceSavegameData"] = TimeReduction();
        }
    }
}
