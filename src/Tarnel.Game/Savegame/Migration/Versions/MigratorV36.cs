/*
 * Builds one skill tree on the root, moves the balance that MigratorV35 left there into it, and
 * swaps each factory's own tree for a list of timed skills.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Replaces the factories' skill trees by one for the whole game.</summary>
public sealed class MigratorV36() : Migrator(36)
{
    /// <summary>
    /// Four groups, 1001 to 1018, 2001 to 2018, 3001 to 3018 and 4001 to 4014, make 68 skills.
    /// </summary>
    private static readonly int[] SkillIds =
        [.. Enumerable.Range(1001, 18), .. Enumerable.Range(2001, 18), .. Enumerable.Range(3001, 18), .. Enumerable.Range(4001, 14)];

    private static readonly Dictionary<int, int[]> FactoryTimedSkillIds = new()
    {
        [1] = [1001, 1002],
        [2] = [2001, 2002],
        [3] = [3001, 3002],
        [4] = [4001, 4002],
    };

    public override void Migrate(JObject payload)
    {
        payload["SkillTreeSavegameData"] = new JObject
        {
            ["SkillPointsSavegameData"] = Currency(payload.Double("SkillPointsSavegameData", "Amount")),
            ["AllSkills"] = new JArray(SkillIds.Select(Skill)),
        };
        // Removed only now, since the new tree has just read its balance from here.
        payload.Remove("SkillPointsSavegameData");

        foreach (var factory in payload.AllFactories())
        {
            // A factory without an entry, such as number 5, gets an empty list.
            var timedSkills = FactoryTimedSkillIds.GetValueOrDefault(factory.Number(), []);
            factory["AllTimedSkillsSavegameData"] = List("AllTimedSkills", timedSkills.Select(TimedSkill));
            factory.Remove("SkillTreeSavegameData");
        }
    }
}
