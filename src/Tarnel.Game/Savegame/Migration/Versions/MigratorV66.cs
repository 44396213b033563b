using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Replaces the themes' starter packs by one for all events.</summary>
public sealed class MigratorV66() : Migrator(66)
{
    public override void Migrate(JObject payload)
    {
        // What follows the first pack bought is not read, whatever shape it is in.
        var boughtAny = payload.EachObject("AllEventStarterPacksSavegameData", "AllEventStarterPurchases")
            .Any(pack => pack.Bool("HasPurchasedStarterPack", "IsPurchased"));
        payload.Add("EventStarterPackageOwnershipSavegameData", Ownership(boughtAny));
    }
}
