/*
 * Starts the save with an empty event list, whose presence MigratorV33 checks later.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces events.</summary>
public sealed class MigratorV30() : Migrator(30)
{
    public override void Migrate(JObject payload) =>
        payload["AllEventsSavegameData"] = List("AllEvents", []);
}
