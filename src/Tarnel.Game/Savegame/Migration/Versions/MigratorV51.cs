/*
 * Puts workers 1 to 26, at level 0, into the super worker feature record and sets each
 * workstation's worker to -1, meaning none.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the super workers, none of them assigned.</summary>
public sealed class MigratorV51() : Migrator(51)
{
    private const int Workers = 26;
    private const int NoWorker = -1;

    public override void Migrate(JObject payload)
    {
        var workers = Enumerable.Range(1, Workers).Select(id => new JObject { ["Id"] = id, ["LevelSavegameData"] = Level(0) });
        // The feature record has to exist by now; MigratorV50 creates it.
        payload.Object("SuperWorkerFeatureSavegameData")["AllSuperWorkers"] = new JArray(workers);
        foreach (var workstation in payload.AllFactories().SelectMany(factory => factory.Workstations()))
        {
            workstation["SuperWorkerId"] = NoWorker;
        }
    }
}
