/*
 * Records the event boost offer as not bought, replacing any value already under its key.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the event boost offer.</summary>
public sealed class MigratorV68() : Migrator(68)
{
    public override void Migrate(JObject payload) =>
        payload["HasBoughtEventBoostOfferOwnershipSavegameData"] = Ownership(false);
}
