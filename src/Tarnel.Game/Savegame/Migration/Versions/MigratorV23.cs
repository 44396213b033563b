/*
 * Adds the time of the last instant cash purchase to each regular factory, and one offer record
 * for the whole game.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces limited offers.</summary>
public sealed class MigratorV23() : Migrator(23)
{
    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            factory["InstantCashOfferLastBoughtTimedSavegameData"] = Timed();
        }

        // Tier 0 stands for no purchase: MigratorV28 derives ownership of the offer from a tier
        // above 0.
        payload["LimitedOfferSavegameData"] = new JObject
        {
            ["OfferExpirationTime"] = Timed(),
            ["OfferStartTimeInTicks"] = Timed(),
            ["SuperCashOfferBoughtTime"] = Timed(),
            ["LastBoughtSuperCashOfferTier"] = Level(0),
        };
    }
}
