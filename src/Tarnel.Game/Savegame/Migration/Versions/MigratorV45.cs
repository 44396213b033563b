/*
 * Writes five barriers into each factory, numbered from 1, and marks each as unlocked when the
 * factory's slots level has reached its threshold.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces barriers. Those that a player has already built past count as removed.</summary>
public sealed class MigratorV45() : Migrator(45)
{
    private static readonly int[] FirstWorkstationForEachBarrier = [6, 11, 16, 21, 26];

    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.AllFactories())
        {
            // At slots level 12, barriers 1 and 2 (thresholds 6 and 11) are owned, and 3 to 5 are
            // not.
            var barriers = FirstWorkstationForEachBarrier.Select((first, index) => new JObject
            {
                ["BarrierId"] = index + 1,
                ["IsUnlockedOwnershipSavegameData"] = Ownership(first <= factory.SlotsLevel()),
                ["UnlockTimedSavegameData"] = Timed(),
            });
            factory["AllBarriersSavegameData"] = List("AllBarriers", barriers);
        }
    }
}
