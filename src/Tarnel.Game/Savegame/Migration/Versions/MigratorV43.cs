/*
 * Stores a ProductionOutput record on each factory for its idle output and another on each of its
 * workstations, replacing whatever those keys held.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Keeps track of what workstations and idle factories have produced.</summary>
public sealed class MigratorV43() : Migrator(43)
{
    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.AllFactories())
        {
            factory["IdleProductionOutputSavegameData"] = ProductionOutput();
            factory.Workstations().ForEach(workstation => workstation["ProductionOutputSavegameData"] = ProductionOutput());
        }
    }
}
