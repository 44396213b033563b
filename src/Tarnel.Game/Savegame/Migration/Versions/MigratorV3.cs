/*
 * Rebuilds a save that kept its single factory on the root into one with a list of three
 * factories. Migrate first converts the tutorials and adds a new one that depends on the slots
 * level, then creates three default factories, moves the root's records into the first and stores
 * the list with factory 1 open. The order matters, because the move removes from the root the
 * records that earlier steps may still read. The private Create methods write the record shapes of
 * this version, which differ from those of later migrators.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Goes from one factory on the root to a list of three, and from tutorial flags to tutorial states.</summary>
public sealed class MigratorV3() : Migrator(3)
{
    /// <summary>
    /// Factory 3 has no categories or recipes, yet its first workstation is still given recipe 2.
    /// </summary>
    private static readonly FactorySetting[] Factories =
    [
        new(1, [1, 6, 11, 16, 21], [2, 3, 4, 5, 7, 8, 9, 10, 11, 13, 14, 15, 17, 18, 19, 20, 22, 23, 24], DefaultRecipe: 2),
        new(2, [25, 30, 35, 40, 45], [26, 27, 28, 29, 31, 32, 33, 34, 36, 37, 38, 39, 41, 42, 43, 44, 46, 47, 48], DefaultRecipe: 26),
        new(3, [], [], DefaultRecipe: 2),
    ];

    /// <summary>
    /// Each key has the same name on the old root and in a factory, so the move needs no mapping.
    /// </summary>
    private static readonly string[] MovedRecords =
    [
        "AllRecipeCategoriesSavegameData", "AllRecipesSavegameData", "WarehouseSavegameData", "SlotsSavegameData",
        "MarketSavegameData", "CashSavegameData", "AdCampaignSavegameData",
    ];

    public override void Migrate(JObject payload)
    {
        MigrateAllTutorialsToUseTutorialState(payload.Tutorials());
        // Added after the conversion, which would look for the old flags in it and overwrite its
        // state, and before the move takes the slots off the root. Slots level 6 gives Running,
        // level 5 NotStarted.
        payload.Tutorials()["ChooseFactoryPanelSavegameData"] = Tutorial(payload.SlotsLevel() >= 6 ? Running : NotStarted);

        // The list fixes the three objects, so the one filled by the move is the same one that is
        // stored below.
        var factories = Factories.Select(CreateEmptyFactory).ToList();
        MoveRootFactoryInto(factories[0], payload);
        payload["AllFactoriesSavegameData"] = new JObject
        {
            ["AllFactories"] = new JArray(factories),
            ["OpenFactorySavegameData"] = new JObject { ["LastOpenFactory"] = 1 },
        };
    }

    /// <summary>
    /// Replaces two flags by one state, editing each tutorial record in place and leaving the set
    /// of tutorials as it is.
    /// </summary>
    private static void MigrateAllTutorialsToUseTutorialState(JObject tutorials)
    {
        foreach (var tutorial in tutorials.Properties().Select(property => tutorials.Object(property.Name)))
        {
            var unlocked = tutorial.Bool("FeatureUnlocked");
            var running = tutorial.Bool("TutorialRunning");
            tutorial.Remove("FeatureUnlocked");
            tutorial.Remove("TutorialRunning");
            // A locked feature gives NotStarted even if its running flag is set; an unlocked one
            // gives Running while the flag is set and Completed otherwise.
            tutorial["TutorialState"] = !unlocked ? NotStarted : running ? Running : Completed;
        }
    }

    private static void MoveRootFactoryInto(JObject factory, JObject payload)
    {
        foreach (var key in MovedRecords)
        {
            // A record missing from the root becomes null and does not keep the default from
            // CreateEmptyFactory.
            factory[key] = payload.ContainsKey(key) ? payload.Object(key) : JValue.CreateNull();
            payload.Remove(key);
        }

        // Replaces the default session by the times of the root session, which stays on the root.
        factory["FactorySessionSavegameData"] = new JObject
        {
            ["SessionStartTimestampTicks"] = payload.Long("SavegameSessionData", "SessionStartTimestampTicks"),
            ["SessionEndTimestampTicks"] = payload.Long("SavegameSessionData", "SessionEndTimestampTicks"),
        };
        // The offline time is in ticks of 100 nanoseconds and is stored in seconds: 600,000,000
        // ticks become 60. It must be read before its record is removed below.
        factory["FactoryIdleCashSavegameData"] = IdleCash(new TimeSpan(payload.Long("IdleSavegameData", "OfflineTime")).TotalSeconds);

        // The idle cash record goes unused, but one that is there must still be a record.
        if (payload.ContainsKey("IdleCashSavegameData"))
        {
            payload.Object("IdleCashSavegameData");
        }

        payload.Remove("IdleCashSavegameData");
        payload.Remove("IdleSavegameData");
    }

    /// <summary>
    /// Builds a factory at level 1 with 10 cash in the market and none of its own. Only factory 1
    /// is owned. For that factory MoveRootFactoryInto then overwrites the moved records, the
    /// session and the idle cash.
    /// </summary>
    private static JObject CreateEmptyFactory(FactorySetting factory) => new()
    {
        ["Factory"] = factory.Id,
        ["AllRecipeCategoriesSavegameData"] = List("AllRecipeCategories", FirstUnlocked(factory.Categories, Category)),
        ["AllRecipesSavegameData"] = List("AllRecipes", FirstUnlocked(factory.Recipes, CreateRecipe)),
        ["WarehouseSavegameData"] = new JObject { ["LevelSavegameData"] = Level(1), ["ManagerSavegameData"] = CreateManager() },
        ["SlotsSavegameData"] = new JObject
        {
            ["LevelSavegameData"] = Level(1),
            ["WorkstationsSavegameData"] = new JArray(CreateWorkstation(factory.DefaultRecipe)),
        },
        ["MarketSavegameData"] = new JObject
        {
            ["LevelSavegameData"] = Level(1),
            ["ManagerSavegameData"] = CreateManager(),
            ["CashSavegameData"] = CreateCash(10),
        },
        ["CashSavegameData"] = CreateCash(0),
        ["AdCampaignSavegameData"] = Timed(),
        ["FactorySessionSavegameData"] = FactorySession(),
        ["PurchaseSavegameData"] = Ownership(factory.Id == 1),
        ["FactoryIdleCashSavegameData"] = IdleCash(0),
    };

    /// <summary>
    /// The one workstation a new factory starts with: slot 1, level 1, no active manager, and its
    /// output set to be sold.
    /// </summary>
    private static JObject CreateWorkstation(int recipe) => new()
    {
        ["Slot"] = 1,
        ["LevelSavegameData"] = Level(1),
        ["ManagerSavegameData"] = CreateManager(),
        ["ActiveRecipeSavegameData"] = new JObject { ["RecipeId"] = recipe },
        ["ChooseOutputStorageSavegameData"] = new JObject { ["UseSellOutput"] = true },
        ["InputStorageSavegameData"] = Storage(),
        ["SellOutputCashSavegameData"] = CreateCash(0),
        ["ReimportOutpuStorageSavegameData"] = Storage(),
        ["ProductionStorageSavegameData"] = Storage(),
    };

    private static JObject CreateRecipe(int output, bool purchased) => new() { ["Output"] = output, ["IsPurchased"] = purchased };

    private static JObject CreateManager() => new() { ["IsActive"] = false };

    /// <summary>
    /// Amounts sit under Cash in this version; by MigratorV24 they are read from Amount.
    /// </summary>
    private static JObject CreateCash(double cash) => new() { ["Cash"] = cash };

    private sealed record FactorySetting(int Id, int[] Categories, int[] Recipes, int DefaultRecipe);
}
