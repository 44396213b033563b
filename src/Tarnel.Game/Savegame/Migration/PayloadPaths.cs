/*
 * Gives migrators short names for the nested keys of a payload, built on JsonEdits, so that a
 * missing key or a wrong kind of token ends in a MigrationException. Some methods start from the
 * payload and others from a factory or a smaller record, though all extend the same JObject type,
 * so the caller must know which one it holds.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration;

/// <summary>The places in a payload that many migrators visit.</summary>
internal static class PayloadPaths
{
    /// <summary>
    /// The list is a copy but its elements are the payload's own nodes: edits to a factory reach
    /// the payload, while adding to or removing from the list does not.
    /// </summary>
    public static List<JObject> RegularFactories(this JObject payload) => payload.Objects("AllFactoriesSavegameData", "AllFactories");

    public static List<JObject> EventFactories(this JObject payload) => payload.Objects("AllFactoriesSavegameData", "AllEventFactories");

    public static List<JObject> AllFactories(this JObject payload) => [.. payload.RegularFactories(), .. payload.EventFactories()];

    /// <summary>
    /// The result is empty when no factory has the number, so callers need no check before they
    /// loop.
    /// </summary>
    public static List<JObject> FactoriesNumbered(this JObject payload, int number) =>
        payload.RegularFactories().FindAll(factory => factory.Number() == number);

    /// <summary>The first regular factory of that number; the search reads nothing beyond it.</summary>
    public static JObject FirstFactoryNumbered(this JObject payload, int number, string name) =>
        payload.EachObject("AllFactoriesSavegameData", "AllFactories").FirstOrDefault(factory => factory.Number() == number)
        ?? throw new MigrationException("factorySavegameData not found for " + name);

    public static void AddFactory(this JObject payload, JObject factory) =>
        payload.Array("AllFactoriesSavegameData", "AllFactories").Add(factory);

    public static List<JObject> Events(this JObject payload) => payload.Objects("AllEventsSavegameData", "AllEvents");

    public static JObject RegularRewards(this JObject payload) => payload.Object("RegularRewardSavegameData");

    public static void AddSkills(this JObject payload, IEnumerable<JObject> skills) =>
        payload.Array("SkillTreeSavegameData", "AllSkills").AddRange(skills);

    public static JObject Tutorials(this JObject payload) => payload.Object("AllTutorialsSavegameData");

    public static int StateOf(this JObject payload, string tutorial) => payload.Tutorials().Int(tutorial, "TutorialState");

    /// <summary>
    /// The tutorial must already exist, or the lookup throws; a new one has to be assigned to the
    /// tutorials record as a whole.
    /// </summary>
    public static void SetState(this JObject payload, string tutorial, int state) =>
        payload.Tutorials().Object(tutorial)["TutorialState"] = state;

    public static int Number(this JObject factory) => factory.Int("Factory");

    public static int SlotsLevel(this JObject factory) => factory.Object("SlotsSavegameData").Level();

    public static List<JObject> Workstations(this JObject factory) => factory.Objects("SlotsSavegameData", "WorkstationsSavegameData");

    public static List<JObject> Recipes(this JObject factory) => factory.Objects("AllRecipesSavegameData", "AllRecipes");

    /// <summary>
    /// A missing key arrives at Expect as null and fails there, under the name given here instead
    /// of its JSON path.
    /// </summary>
    public static List<JObject> Barriers(this JObject factory) =>
    [
        .. factory["AllBarriersSavegameData"].Expect<JObject>("allBarriersSavegameData")["AllBarriers"].Expect<JArray>("allBarriers")
            .Select(barrier => barrier.Expect<JObject>("barrierSavegame")),
    ];

    /// <summary>The timed and instant skills of a factory's own tree, which existed from version 9 to 35.</summary>
    public static List<JObject> FactorySkills(this JObject factory) =>
        [.. factory.Objects("SkillTreeSavegameData", "AllTimedSkills"), .. factory.Objects("SkillTreeSavegameData", "AllInstantSkills")];

    public static void AddCategories(this JObject factory, IEnumerable<JObject> categories) =>
        factory.Array("AllRecipeCategoriesSavegameData", "AllRecipeCategories").AddRange(categories);

    public static void AddRecipes(this JObject factory, IEnumerable<JObject> recipes) =>
        factory.Array("AllRecipesSavegameData", "AllRecipes").AddRange(recipes);

    /// <summary>
    /// Each workstation must already have its active recipe record, since only the output inside it
    /// is replaced. A factory without workstations is left as it is.
    /// </summary>
    public static void ProduceEverywhere(this JObject factory, int output) =>
        factory.Workstations().ForEach(workstation => workstation.Object("ActiveRecipeSavegameData")["RecipeOutputResource"] = output);

    /// <summary>
    /// Works for any record that holds its level in a nested LevelSavegameData, be it a skill, a
    /// workstation or the slots.
    /// </summary>
    public static int Level(this JObject record) => record.Int("LevelSavegameData", "Level");

    public static bool IsOwned(this JObject record) => record.Bool("OwnershipSavegameData", "IsPurchased");

    /// <summary>
    /// The amount is read and written as a double, so a stored 5 raised by 20 becomes 25.0.
    /// </summary>
    public static void ChangeAmount(this JObject currency, Func<double, double> change) =>
        currency["Amount"] = change(currency.Double("Amount"));
}
