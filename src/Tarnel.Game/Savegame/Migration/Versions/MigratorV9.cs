/*
 * Reshapes each regular factory's skill tree and gives it a tier of 1, then sets two tutorials.
 * The loop has to run first, because the check behind the second-tier tutorial reads the skills
 * under their new key, AllTimedSkills.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Splits the skills into timed and instant ones, and adds factory tiers.</summary>
public sealed class MigratorV9() : Migrator(9)
{
    private const int TierOneSkillsMaxLevel = 5;
    private static readonly int[] TierOneSkills = [1, 2];
    private static readonly int[] InstantSkills = [3, 4];

    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            var tree = factory.Object("SkillTreeSavegameData");
            tree.Rename("AllSkills", "AllTimedSkills");
            tree["AllInstantSkills"] = new JArray(InstantSkills.Select(CreateInstantSkill));
            factory["TierSavegameData"] = new JObject { ["LevelSavegameData"] = Level(1) };
        }

        // Every general factory is looked at, and every skill of each, even once the answer is known.
        var tierOneDone = payload.FactoriesNumbered(1).Select(AreAllTierOneSkillsAtMaxLevel).ToList().Contains(true);
        // One finished factory is enough to start this tutorial at once.
        payload.Tutorials()["UnlockSecondTierTutorialSavegameData"] = Tutorial(tierOneDone ? Running : NotStarted);
        payload.Tutorials()["UseRecipeLayoutTutorialSavegameData"] = Tutorial(NotStarted);
    }

    private static JObject CreateInstantSkill(int skill) => new() { ["Skill"] = skill, ["LevelSavegameData"] = Level(0) };

    /// <summary>
    /// Skills other than 1 and 2 are ignored, and those two must be at exactly level 5: levels 5
    /// and 5 pass, 5 and 4 don't. A list with neither skill passes too.
    /// </summary>
    private static bool AreAllTierOneSkillsAtMaxLevel(JObject factory) => factory.Objects("SkillTreeSavegameData", "AllTimedSkills")
        .Select(skill => (Skill: skill.Int("Skill"), Level: skill.Level()))
        .ToList()
        .TrueForAll(skill => !TierOneSkills.Contains(skill.Skill) || skill.Level == TierOneSkillsMaxLevel);
}
