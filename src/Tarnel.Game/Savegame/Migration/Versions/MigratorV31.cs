using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the list of event factories.</summary>
public sealed class MigratorV31() : Migrator(31)
{
    public override void Migrate(JObject payload) =>
        payload.Object("AllFactoriesSavegameData")["AllEventFactories"] = new JArray();
}
