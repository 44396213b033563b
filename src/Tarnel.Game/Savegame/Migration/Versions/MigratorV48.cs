using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Keeps when a barrier's removal started in place of when it ends.</summary>
public sealed class MigratorV48() : Migrator(48)
{
    public override void Migrate(JObject payload)
    {
        foreach (var barrier in payload.AllFactories().SelectMany(factory => factory.Barriers()))
        {
            barrier.Remove("UnlockTimedSavegameData");
            barrier["UnlockDurationSavegameData"] = Duration();
        }
    }
}
