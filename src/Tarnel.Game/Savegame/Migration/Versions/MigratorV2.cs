using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Turns the net worth of the statistics into a list.</summary>
public sealed class MigratorV2() : Migrator(2)
{
    public override void Migrate(JObject payload)
    {
        var statistics = payload.Object("StatisticsSavegameData");
        statistics["potato"] = 2;
        var networth = statistics.Double("Networth");
        statistics.Remove("Networth");
        statistics.Add("Networths", new JArray(networth, 0.0));
    }
}
