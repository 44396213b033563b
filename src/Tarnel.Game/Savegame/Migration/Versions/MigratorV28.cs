using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the time of the last prestige and the super cash offer's ownership, and spreads players over the trophy offers.</summary>
public sealed class MigratorV28() : Migrator(28)
{
    private const int TrophyOfferTiers = 6;

    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            factory["LastPrestigeTimeStamp"] = Timed(LocalNow.Ticks);
            factory["LastShownTrophyOfferTierData"] = Level(Stage.Current.Random.Next(TrophyOfferTiers));
        }

        var offer = payload.Object("LimitedOfferSavegameData");
        offer["SuperCashOfferOwnership"] = Ownership(offer.Int("LastBoughtSuperCashOfferTier", "Level") > 0);
    }
}
