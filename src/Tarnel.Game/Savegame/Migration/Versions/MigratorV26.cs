/*
 * Gives each regular factory its own trophy offer state, with nothing bought and fresh times.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces trophy offers.</summary>
public sealed class MigratorV26() : Migrator(26)
{
    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            factory["HasBoughtTrophyOfferData"] = Ownership(false);
            // Only a starting value, as MigratorV28 replaces it with a random tier from 0 to 5.
            factory["LastShownTrophyOfferTierData"] = Level(0);
            factory["TrophyOfferExpirationTime"] = Timed();
            factory["TrophyOfferStartTimeInTicks"] = Timed();
        }
    }
}
