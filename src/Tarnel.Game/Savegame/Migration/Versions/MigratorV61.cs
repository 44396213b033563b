/*
 * Creates a stock with amount 0 for each of the six boost types, numbered 0 to 5, replacing any
 * stock already saved.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds an empty stock of consumable boosts.</summary>
public sealed class MigratorV61() : Migrator(61)
{
    private const int BoostTypes = 6;

    public override void Migrate(JObject payload)
    {
        var items = Enumerable.Range(0, BoostTypes).Select(type => new JObject { ["ConsumableBoostType"] = type, ["Amount"] = 0 });
        payload["AllConsumableBoostsSavegameData"] = List("AllConsumableBoostItems", items);
    }
}
