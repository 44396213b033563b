/*
 * Starts the highest-level records of each factory's warehouse and market at level 1, and gives
 * its slots one record for each workstation.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Keeps track of the highest level that each building has reached.</summary>
public sealed class MigratorV57() : Migrator(57)
{
    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.AllFactories())
        {
            factory.Object("WarehouseSavegameData")["MaxReachedLevelSavegameData"] = Level(1);
            factory.Object("MarketSavegameData")["MaxReachedLevelSavegameData"] = Level(1);
            // The record takes the workstation's own Slot, not its place in the list, so the order
            // does not matter.
            var records = factory.Workstations().Select(workstation => WorkstationRecord(workstation.Int("Slot")));
            factory.Object("SlotsSavegameData")["WorkstationsRecordSavegameData"] = new JArray(records);
        }
    }
}
