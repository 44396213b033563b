/*
 * Adds six skills to the payload, then gives factories 5 and 6 timed entries for the first two of
 * their own three.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the first skills of the music and furniture factories.</summary>
public sealed class MigratorV71() : Migrator(71)
{
    private static readonly int[] SkillIds = [5001, 5002, 5003, 6001, 6002, 6003];
    private static readonly Dictionary<int, int[]> FactoryTimedSkillIds = new() { [5] = [5001, 5002], [6] = [6001, 6002] };

    public override void Migrate(JObject payload)
    {
        payload.AddSkills(SkillIds.Select(Skill));
        foreach (var factory in payload.AllFactories())
        {
            // Other factories get an empty array and so gain nothing, though their timed skill
            // list is still looked up.
            var timedSkills = FactoryTimedSkillIds.GetValueOrDefault(factory.Number(), []);
            factory.Array("AllTimedSkillsSavegameData", "AllTimedSkills").AddRange(timedSkills.Select(TimedSkill));
        }
    }
}
