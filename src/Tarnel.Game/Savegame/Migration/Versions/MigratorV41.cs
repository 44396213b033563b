using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the skills of the event factories.</summary>
public sealed class MigratorV41() : Migrator(41)
{
    private static readonly int[] SkillIds = [9001, 9002, 9003];

    public override void Migrate(JObject payload) =>
        payload.AddSkills(SkillIds.Select(Skill));
}
