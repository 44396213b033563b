/*
 * Works out from the old skill levels how many points each regular factory has paid for, then
 * derives the states of new tutorials from the progress in factory 1 and from older tutorials. It
 * reads the skill trees that factories have from version 9 on, so it must run after that step. The
 * remaining edits in Migrate do not depend on one another.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Introduces skill points, six tutorials and the starter package, and grants 20 super cash.</summary>
public sealed class MigratorV10() : Migrator(10)
{
    private const int WorkstationAtWhichPlayersAlreadySawRateUsPanel = 4;
    private const int WorkstationWhichNowUnlocksMap = 4;

    /// <summary>For each factory's skill tree, whose cash paid for skills 1 to 4.</summary>
    private static readonly Dictionary<int, int[]> PayingFactories = new() { [1] = [1, 2, 1, 2], [2] = [2, 1, 2, 1], [3] = [3, 2, 3, 2] };

    private static readonly string[] ResearchTutorials =
    [
        "RecipeUpgradesButtonTutorialArrowSavegameData", "DrillRecipeUpgradeTutorialSavegameData",
        "SkipThirdRecipeResearchTutorialSavegameData", "UnlockSuperCashFeaturesTutorialSavegameData",
    ];

    public override void Migrate(JObject payload)
    {
        AddSkillPoints(payload.RegularFactories());
        AddTutorials(payload);
        payload.Object("SuperCashSavegameData").ChangeAmount(amount => amount + 20);
        payload.RegularRewards().Remove("VideoSuperCashTimedSavegameData");
        payload["StarterPackageOwnershipSavegameData"] = Ownership(false);
    }

    private static void AddSkillPoints(List<JObject> factories)
    {
        // Groups skill levels by the factory that paid. Skill 2 in the tree of factory 1 has index
        // 1 in [1, 2, 1, 2], so its level counts for factory 2. Skill numbers outside 1 to 4 would
        // miss the array and throw.
        var levelsByPayer = factories
            .Where(factory => PayingFactories.ContainsKey(factory.Number()))
            .SelectMany(factory => factory.FactorySkills(), (factory, skill) => (Payers: PayingFactories[factory.Number()], Skill: skill))
            .ToLookup(entry => entry.Payers[entry.Skill.Int("Skill") - 1], entry => entry.Skill.Level());

        foreach (var factory in factories)
        {
            factory["SkillPointSavegameData"] = Currency(0);
            // A lookup returns an empty sequence for an unknown key, so a factory that paid for
            // nothing gets 0.
            factory["TotalSkillPointsBoughtWithCashSavegameData"] = Currency(levelsByPayer[factory.Number()].Sum());
        }
    }

    private static void AddTutorials(JObject payload)
    {
        var tutorials = payload.Tutorials();
        var slots = payload.FactoriesNumbered(1).ConvertAll(factory => factory.SlotsLevel());
        var sawRateUs = slots.Exists(level => level >= WorkstationAtWhichPlayersAlreadySawRateUsPanel);
        tutorials["RateUsTutorialSavegameData"] = Tutorial(sawRateUs ? Completed : NotStarted);
        // Only a level of exactly 4 starts these two tutorials, whereas the panel above counts as
        // seen from 4 upwards.
        if (slots.Contains(WorkstationWhichNowUnlocksMap))
        {
            payload.SetState("ChooseFactoryPanelSavegameData", Running);
            payload.SetState("UnlockFirstSkillTutorialSavegameData", Running);
        }

        foreach (var tutorial in ResearchTutorials)
        {
            tutorials[tutorial] = Tutorial(NotStarted);
        }

        // Read only now because the block above may just have set this state to Running.
        var hasSkill = payload.StateOf("UnlockFirstSkillTutorialSavegameData") == Completed;
        tutorials["UnlockFirstSkillPointTutorialSavegameData"] = Tutorial(hasSkill ? Completed : NotStarted);
    }
}
