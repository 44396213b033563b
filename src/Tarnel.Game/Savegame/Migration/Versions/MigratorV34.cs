using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Offers the reward that makes up for the big balance change.</summary>
public sealed class MigratorV34() : Migrator(34)
{
    public override void Migrate(JObject payload) =>
        payload.RegularRewards()["BigBalanceChangeRewardSavegameData"] = Ownership(false);
}
