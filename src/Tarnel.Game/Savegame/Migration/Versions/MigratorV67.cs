/*
 * Records the thunder chest offer as not bought, replacing any value already there.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the thunder chest offer.</summary>
public sealed class MigratorV67() : Migrator(67)
{
    public override void Migrate(JObject payload) =>
        payload["HasBoughtThunderChestOfferSavegameData"] = Ownership(false);
}
