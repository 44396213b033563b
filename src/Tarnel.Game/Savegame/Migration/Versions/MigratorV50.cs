/*
 * Creates the super worker feature record with one card, at amount 0, for each worker from 1 to
 * 26.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces super worker cards.</summary>
public sealed class MigratorV50() : Migrator(50)
{
    private const int Workers = 26;

    /// <summary>
    /// Add throws if the payload already has this record.
    /// </summary>
    public override void Migrate(JObject payload) =>
        payload.Add("SuperWorkerFeatureSavegameData", List("SuperWorkerCardSavegameData", Enumerable.Range(1, Workers).Select(CreateCard)));

    private static JObject CreateCard(int worker) => new()
    {
        ["SuperWorker"] = worker,
        ["CurrencySavegameData"] = new JObject { ["Amount"] = 0 },
    };
}
