using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Replaces the themes' starter packs by one for all events.</summary>
public sealed class MigratorV66() : Migrator(66)
{
    public override void Migrate(JObject payload)
    {
        var boughtAny = payload.Objects("AllEventStarterPacksSavegameData", "AllEventStarterPurchases")
            .Exists(pack => pack.Bool("HasPurchasedStarterPack", "IsPurchased"));
        payload.Add("EventStarterPackageOwnershipSavegameData", Ownership(boughtAny));
    }
}
