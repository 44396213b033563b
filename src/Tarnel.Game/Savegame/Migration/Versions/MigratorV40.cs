using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds whether the skill tree was ever reset.</summary>
public sealed class MigratorV40() : Migrator(40)
{
    public override void Migrate(JObject payload) =>
        payload.Object("SkillTreeSavegameData")["SkillTreeReset"] = Ownership(false);
}
