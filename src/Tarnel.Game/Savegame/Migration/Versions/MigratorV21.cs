/*
 * Adds the trophy upgrade tutorial as not started, together with its progress record.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the tutorial on upgrading a trophy.</summary>
public sealed class MigratorV21() : Migrator(21)
{
    public override void Migrate(JObject payload)
    {
        payload.Tutorials()["UpgradeTrophyTutorialSavegamData"] = Tutorial(NotStarted);
        // Progress is kept as a level starting at 0, not as an ownership flag.
        payload["UpgradedAtLeastOneTrophySavegameData"] = Level(0);
    }
}
