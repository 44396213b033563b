/*
 * Puts a new Timed record for the free chest among the regular rewards.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the free chest.</summary>
public sealed class MigratorV53() : Migrator(53)
{
    public override void Migrate(JObject payload) =>
        payload.RegularRewards()["FreeChestTimedSavegameData"] = Timed();
}
