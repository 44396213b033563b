/*
 * Gives each factory a boost of type 0 with a new Timed record, replacing any active boost already
 * stored there.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Gives each factory an active boost, expired.</summary>
public sealed class MigratorV60() : Migrator(60)
{
    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.AllFactories())
        {
            factory["ActiveBoostSavegameData"] = new JObject { ["BoostType"] = 0, ["TimedSavegameData"] = Timed() };
        }
    }
}
