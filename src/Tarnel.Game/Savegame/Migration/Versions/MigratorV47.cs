/*
 * Appends trophy 10 to the trophy list of each factory and records the trophy's offer as not
 * bought.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the trophy that shortens barriers, and its offer.</summary>
public sealed class MigratorV47() : Migrator(47)
{
    private const int BarrierReduction = 10;

    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.AllFactories())
        {
            var trophies = factory["AllTrophiesSavegameData"].Expect<JObject>("allTrophiesSavegameData");
            // The list is extended in place, so the trophies already saved keep their state.
            trophies["AllTrophies"].Expect<JArray>("allTrophies").Add(Trophy(BarrierReduction));
            factory["HasBoughtBarrierTrophyOfferSavegameData"] = Ownership(false);
        }
    }
}
