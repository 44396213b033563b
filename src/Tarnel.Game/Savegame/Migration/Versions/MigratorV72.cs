/*
 * Creates the tutorial record for event factories, with the warehouse, workstation and market
 * manager tutorials Running from the start instead of NotStarted, replacing any earlier record.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the manager tutorials of the event factories.</summary>
public sealed class MigratorV72() : Migrator(72)
{
    public override void Migrate(JObject payload)
    {
        payload["AllEventFactoryTutorialsSavegameData"] = new JObject
        {
            ["WarehouseManagerTutorialSavegameData"] = Tutorial(Running),
            ["WorkstationManagerTutorialSavegameData"] = Tutorial(Running),
            ["MarketManagerTutorialSavegameData"] = Tutorial(Running),
        };
    }
}
