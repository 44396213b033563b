/*
 * Creates the small, medium and big boost offers alike, replacing any offers already saved.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the offers of consumable boosts.</summary>
public sealed class MigratorV64() : Migrator(64)
{
    public override void Migrate(JObject payload)
    {
        payload["ConsumableBoostOffersSavegameData"] = new JObject
        {
            ["SmallConsumableBoostOfferSavegameData"] = CreateOffer(),
            ["MediumConsumableBoostOfferSavegameData"] = CreateOffer(),
            ["BigConsumableBoostOfferSavegameData"] = CreateOffer(),
        };
    }

    /// <summary>
    /// Each call builds its own pair of Timed records, so the start and expiration of one offer are
    /// independent of the others.
    /// </summary>
    private static JObject CreateOffer() =>
        new() { ["OfferExpirationTimedSavegameData"] = Timed(), ["OfferStartTimedSavegameData"] = Timed() };
}
