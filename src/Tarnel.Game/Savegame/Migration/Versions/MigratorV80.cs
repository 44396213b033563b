using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Resets the tutorial that unlocks the skill tree.</summary>
public sealed class MigratorV80() : Migrator(80)
{
    public override void Migrate(JObject payload) =>
        payload.SetState("UnlockSkillTreeTutorialSavegameData", NotStarted);
}
