/*
 * Enters separate tutorials for buying and for using a consumable boost, both NotStarted,
 * replacing any entries under those keys.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the tutorials on consumable boosts.</summary>
public sealed class MigratorV62() : Migrator(62)
{
    public override void Migrate(JObject payload)
    {
        payload.Tutorials()["BuyConsumableBoostTutorialSavegameData"] = Tutorial(NotStarted);
        payload.Tutorials()["UseConsumableBoostTutorialSavegameData"] = Tutorial(NotStarted);
    }
}
