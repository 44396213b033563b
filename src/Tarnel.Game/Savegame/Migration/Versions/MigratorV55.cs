/*
 * Enters two tutorials as NotStarted, one for assigning a super worker and one for claiming a
 * chest, replacing entries under those keys.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the tutorials on super workers and chests.</summary>
public sealed class MigratorV55() : Migrator(55)
{
    public override void Migrate(JObject payload)
    {
        payload.Tutorials()["HasAssignedSuperWorkerTutorialSavegameData"] = Tutorial(NotStarted);
        payload.Tutorials()["ChestClaimedOnceTutorialSavegameData"] = Tutorial(NotStarted);
    }
}
