using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Keeps when a barrier's removal started in place of when it ends.</summary>
public sealed class MigratorV48() : Migrator(48)
{
    public override void Migrate(JObject payload)
    {
        foreach (var element in payload.AllFactories().SelectMany(BarrierElements))
        {
            // This version never named what it found in place of a barrier.
            var barrier = element as JObject ?? throw new InvalidCastException();
            barrier.Remove("UnlockTimedSavegameData");
            barrier["UnlockDurationSavegameData"] = Duration();
        }
    }

    private static JArray BarrierElements(JObject factory) =>
        factory["AllBarriersSavegameData"].Expect<JObject>("allBarriersSavegameData")["AllBarriers"].Expect<JArray>("allBarriers");
}
