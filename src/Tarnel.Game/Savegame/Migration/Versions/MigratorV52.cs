/*
 * Stores a Duration cooldown for workers 10 and 26 in the feature record that MigratorV50 creates,
 * replacing any cooldown list already there.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the cooldowns of the epic super workers.</summary>
public sealed class MigratorV52() : Migrator(52)
{
    private static readonly int[] EpicWorkers = [10, 26];

    public override void Migrate(JObject payload)
    {
        var cooldowns = EpicWorkers.Select(id => new JObject { ["Id"] = id, ["CooldownSavegameData"] = Duration() });
        payload.Object("SuperWorkerFeatureSavegameData")["AllEpicSuperWorkerCooldowns"] = new JArray(cooldowns);
    }
}
