using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Extends the skill paths of the sport, music and furniture factories.</summary>
public sealed class MigratorV73() : Migrator(73)
{
    private static readonly int[] SkillIds = [.. Enumerable.Range(4015, 3), .. Enumerable.Range(5004, 10), .. Enumerable.Range(6004, 5)];

    public override void Migrate(JObject payload) =>
        payload.AddSkills(SkillIds.Select(Skill));
}
