using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the clock offset of the debug tools.</summary>
public sealed class MigratorV32() : Migrator(32)
{
    public override void Migrate(JObject payload) =>
        payload["CheatSavegameData"] = new JObject { ["ClientLocalTimeOffset"] = 0 };
}
