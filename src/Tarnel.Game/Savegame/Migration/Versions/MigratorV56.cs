using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds a skill to the first factory's path.</summary>
public sealed class MigratorV56() : Migrator(56)
{
    private const int SkillId = 1019;

    public override void Migrate(JObject payload) =>
        payload.AddSkills([Skill(SkillId)]);
}
