/*
 * Extends records that earlier migrators made: the trophies of MigratorV18 get level 1, owned or
 * not, and the prestige record of MigratorV17 gets a best net worth of zero and a fresh salvage
 * count.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds trophy levels, the best prestige net worth and the salvage count.</summary>
public sealed class MigratorV19() : Migrator(19)
{
    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            foreach (var trophy in factory.Objects("AllTrophiesSavegameData", "AllTrophies"))
            {
                trophy["LevelSavegameData"] = Level(1);
            }

            var prestige = factory.Object("PrestigeSavegameData");
            prestige["BestPrestigeNetworthSavegameData"] = Currency(0);
            prestige["SalvageCount"] = Count();
        }
    }
}
