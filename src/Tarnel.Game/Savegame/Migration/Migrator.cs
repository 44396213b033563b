using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration;

/// <summary>
/// The base of the migrators, with the record shapes that several of them write. A migrator is history: it holds its own ids
/// as they stood at its version and never reads today's enumerations or tables. The shapes here are history too, so when a
/// record changes, add a shape and leave the old one alone.
/// </summary>
public abstract class Migrator(int version) : IMigrator
{
    protected const int NotStarted = 1;
    protected const int Running = 2;
    protected const int Completed = 3;

    private const int AdCampaign = 3;

    public int VersionToMigrateTo => version;

    protected static DateTime UtcNow => Stage.Current.Clock.GetUtcNow().UtcDateTime;

    protected static DateTime LocalNow => Stage.Current.Clock.GetLocalNow().DateTime;

    public abstract void Migrate(JObject payload);

    /// <summary>A record whose only member is a list.</summary>
    protected static JObject List(string key, IEnumerable<JObject> entries) => new() { [key] = new JArray(entries) };

    /// <summary>One record a resource, of which only the first is purchased.</summary>
    protected static IEnumerable<JObject> FirstUnlocked(int[] resources, Func<int, bool, JObject> create) =>
        resources.Select((resource, index) => create(resource, index == 0));

    /// <summary>
    /// Gives a factory its import categories and recipes, the first of each unlocked, and sets every workstation to the first
    /// recipe.
    /// </summary>
    protected static void Stock(JObject factory, int[] imports, int[] recipes, Func<int, bool, JObject> recipe)
    {
        factory.AddCategories(FirstUnlocked(imports, Category));
        factory.AddRecipes(FirstUnlocked(recipes, recipe));
        factory.ProduceEverywhere(recipes[0]);
    }

    protected static JObject Tutorial(int state) => new() { ["TutorialState"] = state };

    protected static JObject Level(int level) => new() { ["Level"] = level };

    protected static JObject Count() => new() { ["Count"] = 0 };

    protected static JObject Timed(long ticks = 0) => new() { ["ExpirationTimeInTicks"] = ticks };

    protected static JObject Duration() => new() { ["StartAtTicks"] = 0, ["ReduceBySeconds"] = 0 };

    protected static JObject TimeReduction() =>
        new() { ["WatchedAdsCountSavegameData"] = Count(), ["CooldownTimedSavegameData"] = Timed() };

    protected static JObject Ownership(bool purchased) => new() { ["IsPurchased"] = purchased };

    protected static JObject Currency(double amount) => new() { ["Amount"] = amount };

    protected static JObject Storage() => List("ResourceAmounts", []);

    protected static JObject ProductionOutput() => List("ResourceOutputs", []);

    protected static JObject IdleCash(double seconds) => new() { ["TotalUnclaimedIdleCashTime"] = seconds };

    protected static JObject FactorySession() => new()
    {
        ["SessionStartTimestampTicks"] = UtcNow.Ticks,
        ["SessionEndTimestampTicks"] = UtcNow.Ticks,
    };

    protected static JObject FactorySalesModifiers(long adCampaignEnd = 0) => new()
    {
        ["TemporarySalesModifiers"] =
            new JArray(new JObject { ["SalesModifierName"] = AdCampaign, ["TimedSavegameData"] = Timed(adCampaignEnd) }),
        ["PermanentSalesModifiers"] = new JArray(),
    };

    protected static JObject Category(int resource, bool purchased) =>
        new() { ["CategoryResource"] = resource, ["IsPurchased"] = purchased };

    /// <summary>A recipe from the days when research took no time.</summary>
    protected static JObject Recipe(int output, bool purchased) => new()
    {
        ["Output"] = output,
        ["RecipeUpgradeSavegameData"] = new JObject { ["RecipeUpgradeLevel"] = 1 },
        ["OwnershipSavegameData"] = Ownership(purchased),
    };

    protected static JObject ResearchableRecipe(int output, bool purchased)
    {
        var recipe = Recipe(output, purchased);
        var upgrade = recipe.Object("RecipeUpgradeSavegameData");
        upgrade["IsUpgrading"] = false;
        upgrade["RecipeUpgradeTimedSavegameData"] = Timed();
        return recipe;
    }

    /// <summary>The workstation that a new factory starts with, as of version 6.</summary>
    protected static JObject FirstWorkstation(int output) => new()
    {
        ["Slot"] = 1,
        ["LevelSavegameData"] = Level(1),
        ["ManagerOwnershipSavegameData"] = Ownership(false),
        ["ActiveRecipeSavegameData"] = new JObject { ["RecipeOutputResource"] = output },
        ["ChooseOutputStorageSavegameData"] = new JObject { ["UseSellOutput"] = true },
        ["InputStorageSavegameData"] = Storage(),
        ["SellOutputCashSavegameData"] = Currency(0),
        ["ReimportOutpuStorageSavegameData"] = Storage(),
        ["ProductionStorageSavegameData"] = Storage(),
    };

    protected static JObject WorkstationRecord(int slot) => new() { ["Slot"] = slot, ["MaxReachedLevelSavegameData"] = Level(1) };

    /// <summary>A skill from before version 36, when each factory had its own tree.</summary>
    protected static JObject FactorySkill(int skill) => new()
    {
        ["Skill"] = skill,
        ["ActiveTimedSavegameData"] = Timed(),
        ["CooldownTimedSavegameData"] = Timed(),
        ["LevelSavegameData"] = Level(0),
    };

    protected static JObject Skill(int id) => new() { ["Id"] = id, ["LevelSavegameData"] = Level(0) };

    protected static JObject TimedSkill(int id) => new()
    {
        ["SkillId"] = id,
        ["ActiveTimedSavegameData"] = Timed(),
        ["CooldownTimedSavegameData"] = Timed(),
    };

    protected static JObject Trophy(int trophy) => new()
    {
        ["Trophy"] = trophy,
        ["OwnershipSavegameData"] = Ownership(false),
        ["LevelSavegameData"] = Level(1),
    };

    protected static JObject Quest(int id) => new()
    {
        ["QuestId"] = id,
        ["CurrentAmount"] = 0.0,
        ["HasFinishedOnceOwnershipSavegameData"] = Ownership(false),
    };

    protected static JObject LockedBarrier(int id) => new()
    {
        ["BarrierId"] = id,
        ["IsUnlockedOwnershipSavegameData"] = Ownership(false),
        ["UnlockDurationSavegameData"] = Duration(),
        ["BarrierTimeReductionSavegameData"] = TimeReduction(),
    };
}
