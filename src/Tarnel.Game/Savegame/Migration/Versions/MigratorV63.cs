using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces daily rewards, the first one ready to claim.</summary>
public sealed class MigratorV63() : Migrator(63)
{
    public override void Migrate(JObject payload) =>
        payload["DailyRewardsSavegameData"] = new JObject { ["Day"] = -1, ["ClaimedAtTicks"] = LocalNow.AddDays(-1).Ticks };
}
