using Newtonsoft.Json.Linq;
using Tarnel.Game.Prestige.Trophies;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the trophy that shortens barriers, and its offer.</summary>
public sealed class MigratorV47() : Migrator(47)
{
    private const int BarrierReduction = 10;

    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.AllFactories())
        {
            factory.Array("AllTrophiesSavegameData", "AllTrophies").Add(Trophy(BarrierReduction));
            factory["HasBoughtBarrierTrophyOfferSavegameData"] = Ownership(false);
        }
    }
}
