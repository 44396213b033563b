/*
 * Builds two lists in the super worker feature record: one index for each chest type, and one for
 * each rarity within each chest type.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the place reached in each chest's order of cards.</summary>
public sealed class MigratorV54() : Migrator(54)
{
    private static readonly int[] ChestTypes = [0, 1, 2];
    private static readonly int[] Rarities = [1, 2, 3];

    public override void Migrate(JObject payload)
    {
        payload.Object("SuperWorkerFeatureSavegameData")["ChestCardsDistributionSavegameData"] = new JObject
        {
            ["DistributionIndicesByChestType"] = new JArray(ChestTypes.Select(CreateDistributionIndex)),
            ["SuperWorkerCardIndicesByChestType"] = new JArray(ChestTypes.Select(CreateCardIndices)),
        };
    }

    private static JObject CreateDistributionIndex(int chest) => new() { ["ChestType"] = chest, ["Index"] = 1 };

    /// <summary>
    /// Three chest types with three rarities each give nine separate card indices, and each starts
    /// at 1, like the distribution index.
    /// </summary>
    private static JObject CreateCardIndices(int chest) => new()
    {
        ["ChestType"] = chest,
        ["IndicesBySuperWorkerRarity"] = new JArray(Rarities.Select(rarity => new JObject { ["Index"] = 1, ["Rarity"] = rarity })),
    };
}
