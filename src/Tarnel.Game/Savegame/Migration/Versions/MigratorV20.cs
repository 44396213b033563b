/*
 * Adds an unowned ownership record to the prestige record that MigratorV17 created, so prestige
 * starts locked in each regular factory, even one with prestige progress.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Makes prestige something to unlock.</summary>
public sealed class MigratorV20() : Migrator(20)
{
    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            factory.Object("PrestigeSavegameData")["PrestigeOwnershipSavegameData"] = Ownership(false);
        }

        payload.Tutorials()["UnlockPrestigeTutorialSavegameData"] = Tutorial(NotStarted);
    }
}
