/*
 * Rebuilds the skills and recipes of each regular factory, then sets two skill tutorials from the
 * progress in factory 1. Ownership is filled in before the recipes are sorted.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Gives every factory a skill tree, and repairs recipe lists that had gaps or were out of order.</summary>
public sealed class MigratorV7() : Migrator(7)
{
    private const int LastResource = 48;
    private static readonly int[] Skills = [1, 2];

    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.RegularFactories())
        {
            factory["SkillTreeSavegameData"] = List("AllSkills", Skills.Select(CreateSkill));
            UnlockRecipesBelowTheHighestOwned(factory.Recipes());
            SortRecipes(factory);
        }

        // The search stops at the first general factory, so what comes after it is not read.
        var general = payload.EachObject("AllFactoriesSavegameData", "AllFactories").FirstOrDefault(factory => factory.Number() == 1);
        // Without a factory 1 the level counts as 0, which leaves the first tutorial NotStarted.
        var slots = general?.SlotsLevel() ?? 0;
        payload.Tutorials()["UnlockFirstSkillTutorialSavegameData"] = Tutorial(slots >= 5 ? Running : NotStarted);
        payload.Tutorials()["UseFirstSkillTutorialSavegameData"] = Tutorial(NotStarted);
    }

    private static JObject CreateSkill(int skill) => new()
    {
        ["Skill"] = skill,
        ["LevelSavegameData"] = Level(0),
        ["ActiveTimedSavegameData"] = Timed(),
        ["CooldownTimedSavegameData"] = Timed(),
    };

    private static void UnlockRecipesBelowTheHighestOwned(List<JObject> recipes)
    {
        // The appended 0 keeps Max from throwing when no recipe is owned, and then stands for that
        // case.
        var highest = recipes.Where(recipe => recipe.IsOwned()).Select(recipe => recipe.Int("Output")).Append(0).Max();
        if (highest == 0)
        {
            return;
        }

        // If outputs 1, 2 and 4 are listed and only 4 is owned, 1 and 2 become owned too; no entry
        // is made for 3.
        foreach (var recipe in recipes.Where(recipe => recipe.Int("Output") <= highest))
        {
            recipe.Object("OwnershipSavegameData")["IsPurchased"] = true;
        }
    }

    private static void SortRecipes(JObject factory)
    {
        // ToDictionary throws if two recipes have the same output.
        var recipes = factory.Recipes().ToDictionary(recipe => recipe.Int("Output"));
        // Counting up from 1 to 48 gives the order; absent outputs are skipped, and recipes with
        // outputs outside that range are dropped.
        var sorted = Enumerable.Range(1, LastResource).Where(recipes.ContainsKey).Select(output => recipes[output]);
        factory.Object("AllRecipesSavegameData")["AllRecipes"] = new JArray(sorted);
    }
}
