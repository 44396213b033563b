/*
 * Enters the daily rewards tutorial as NotStarted, replacing any entry already under that key.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the tutorial on daily rewards.</summary>
public sealed class MigratorV65() : Migrator(65)
{
    public override void Migrate(JObject payload) =>
        payload.Tutorials()["DailyRewardsTutorialSavegameData"] = Tutorial(NotStarted);
}
