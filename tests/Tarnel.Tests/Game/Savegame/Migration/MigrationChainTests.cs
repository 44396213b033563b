/*
 * Runs the whole chain of migrators, from the payload of a first-version player to the current
 * version, and compares the result with today's records and a new game. Some tests start the game
 * from an old file, others call MigrationService on the bare payload, which takes JSON text and
 * the version it has. Payloads are compared as JSON trees, with Ids and KeysOnlyIn picking out
 * what has to match. A service is built with its target version, which lets tests stop the chain
 * early or walk it step by step.
 */
using Newtonsoft.Json.Linq;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Savegame.Records;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Game.Savegame.Migration;

public sealed class MigrationChainTests : SavegameTest
{
    /// <summary>
    /// Fails on a gap, a duplicate or a class whose name doesn't fit its version. The migrators are
    /// sorted first, as the order they are registered in doesn't matter here.
    /// </summary>
    [Fact]
    public void There_is_one_migrator_for_each_version() => Assert.Equal(
        Enumerable.Range(1, SavegameConfig.CurrentVersion).Select(version => (version, $"MigratorV{version}")),
        Get<IEnumerable<IMigrator>>().Select(migrator => (migrator.VersionToMigrateTo, migrator.GetType().Name)).Order());

    [Fact]
    public void A_player_of_the_first_version_keeps_cash_levels_managers_and_recipes()
    {
        File.WriteAllText(MainFile, OldSavegames.MidGameFile());
        var savegame = Start();
        var factory = savegame.PayloadSavegame.GetFactorySavegame(Factory.GeneralFactory);
        var workstations = factory.SlotsSavegame.WorkstationsSavegame;
        // This query is lazy and runs only when the assertion on the recipe outputs reads it.
        var owned = factory.AllRecipesSavegame.AllRecipes.Where(recipe => recipe.OwnershipSavegame.IsPurchased.Value);

        Assert.Equal(12345678901.5, factory.CashSavegame.Amount.Value);
        Assert.Equal((112, 108), (factory.WarehouseSavegame.LevelSavegame.Level.Value, factory.MarketSavegame.LevelSavegame.Level.Value));
        Assert.Equal([90, 75, 60, 50, 35, 25, 10], workstations.Select(workstation => workstation.LevelSavegame.Level.Value));
        Assert.Equal([8, 7, 8, 5, 8, 7, 8], workstations.Select(saved => (int)saved.ActiveRecipeSavegame.RecipeOutputResource.Value));
        Assert.All(workstations, workstation => Assert.True(workstation.ManagerOwnershipSavegame.IsPurchased.Value));
        Assert.Equal(80, workstations[1].InputStorageSavegame.GetAmount(Resource.IronOre));
        Assert.Equal([2, 3, 4, 5, 7, 8], owned.Select(recipe => (int)recipe.Output.Value));
        Assert.Equal(638355698007654321, factory.FactorySessionSavegame.SessionEnd.Value.Ticks);
        Assert.Equal(TimeSpan.FromHours(1), factory.FactoryIdleCashSavegame.TotalUnclaimedIdleCashTime.Value);
        Assert.Equal(200, savegame.PayloadSavegame.SuperCashSavegame.Amount.Value);

        // A change made after the load shows that quitting saves the live state and not just the
        // migrated one.
        factory.WarehouseSavegame.LevelSavegame.Level.Value++;
        Stage.Quit();
        Assert.Contains($"\"SavegameVersion\":{SavegameConfig.CurrentVersion}", File.ReadAllText(MainFile));
        // The file is at the current version by now, so this load needs no migrator and must give
        // back the same data as the game in memory.
        Assert.Equal(SavegameJson.Write(savegame.SavegameData), SavegameJson.Write(Load().SavegameData));
    }

    // A table that gains or loses an id needs a migrator, or every existing savegame breaks.
    [Theory]
    [InlineData("$..AllRecipes[*]", "Output")]
    [InlineData("$..AllRecipeCategories[*]", "CategoryResource")]
    [InlineData("$..AllSkills[*]", "Id")]
    [InlineData("$..AllTimedSkills[*]", "SkillId")]
    [InlineData("$..AllBarriers[*]", "BarrierId")]
    [InlineData("$..AllTrophies[*]", "Trophy")]
    [InlineData("$..AllEventObjectives[*]", "ObjectiveId")]
    [InlineData("$..AllSuperWorkers[*]", "Id")]
    [InlineData("$..SuperWorkerCardSavegameData[*]", "SuperWorker")]
    [InlineData("$..AllEpicSuperWorkerCooldowns[*]", "Id")]
    [InlineData("$..AllConsumableBoostItems[*]", "ConsumableBoostType")]
    public void A_migrated_savegame_holds_the_ids_of_a_new_game(string records, string id)
    {
        // The check for ids guards the comparison below it: a path that matches nothing would give
        // two empty lists, and those are equal.
        var ids = Ids(NewPayload(), records, id);
        Assert.NotEmpty(ids);
        Assert.Equal(ids, Ids(Migrated(), records, id));
    }

    /// <summary>
    /// Subset takes the larger set first. A migrated savegame may hold more quests than a new game,
    /// but none may be missing.
    /// </summary>
    [Fact]
    public void A_migrated_savegame_has_a_record_for_every_quest() => Assert.Subset(
        Ids(Migrated(), "$..AllQuestSavegames[*]", "QuestId").ToHashSet(),
        Ids(NewPayload(), "$..AllQuestSavegames[*]", "QuestId").ToHashSet());

    // A key that a migrator misspells is dropped without a word when the payload is read.
    [Fact]
    public void The_migrators_write_the_keys_of_todays_records_but_for_the_known_strays()
    {
        var migrated = Migrated();
        // Reading into the records and writing them again drops each key that the records don't
        // know and adds those that the migrators left out. Comparing both ways therefore finds
        // strays as well as gaps.
        var read = JObject.Parse(SavegameJson.Write(SavegameJson.Read<PayloadSavegameData>(migrated.ToString())!));

        Assert.Equal(["AllEventStarterPacksSavegameData", "SalvageCount", "SkillTreeReset"], KeysOnlyIn(migrated, read));
        Assert.Equal(
            [
                "BalancingChangeFactory2Migrator12SavegameData", "IsUpgrading", "RecipeUpgradeTimedSavegameData",
                "SalvageCountSavegameData", "SkillTreeResetData",
            ],
            KeysOnlyIn(read, migrated));
    }

    [Fact]
    public void Migrating_one_version_at_a_time_reaches_the_same_game()
    {
        var migrators = Get<IEnumerable<IMigrator>>().ToList();
        var expected = Migrated();
        var payload = OldSavegames.MidGamePayload;
        for (var version = 1; version <= SavegameConfig.CurrentVersion; version++)
        {
            // Each pass has a service that stops at this version, so exactly one step is due. The
            // payload also goes through text between steps, which shows whether a migrator relies
            // on something that only lives in the tree.
            payload = new MigrationService(migrators, version, Outside).Migrate(payload, version - 1);
        }

        // The one thing left to chance.
        var actual = JObject.Parse(payload);
        foreach (var tier in ((JObject[])[expected, actual]).SelectMany(tree => tree.SelectTokens("$..LastShownTrophyOfferTierData")))
        {
            // The level is random, so it is checked for its range and then set to 0 in both trees,
            // or the comparison below would fail by chance.
            Assert.InRange((int)tier["Level"]!, 0, 5);
            tier["Level"] = 0;
        }

        Assert.Equal(expected.ToString(), actual.ToString());
    }

    [Fact]
    public void A_failing_migrator_is_named_in_the_crash_log()
    {
        var payload = new MigrationService(Get<IEnumerable<IMigrator>>(), 5, Outside).Migrate(OldSavegames.MidGamePayload, 0);
        // Recipe output 3 becomes a second 2. The payload stands at version 5, so MigratorV6 still
        // runs and MigratorV7 is the one that meets the duplicate.
        var twoSteels = payload.Replace("\"Output\":3,", "\"Output\":2,");

        Assert.Throws<ArgumentException>(() => Get<MigrationService>().Migrate(twoSteels, 5));
        // The report gives the whole range asked for, from 5 to the current version, together with
        // the migrator that threw. The exception still reaches the caller.
        Assert.Equal([$"Exception when migrating from 5 to {SavegameConfig.CurrentVersion} in MigratorV7!"], Outside.CrashReports);
    }

    /// <summary>
    /// The text is not valid JSON, so any attempt to parse it would throw instead of handing it
    /// back.
    /// </summary>
    [Fact]
    public void A_current_payload_is_not_even_parsed() =>
        Assert.Equal("no json", Get<MigrationService>().Migrate("no json", SavegameConfig.CurrentVersion));

    /// <summary>The version that a payload has, and the migrators that bring it to version 3, in the order they run.</summary>
    [Theory]
    [InlineData(0, "1 2a 2b 3")]
    [InlineData(-4, "1 2a 2b 3")]
    [InlineData(2, "3")]
    [InlineData(3, "")]
    public void The_migrators_that_are_due_run_in_the_order_of_their_versions_and_one_version_in_the_order_given(int from, string ran)
    {
        // The list is out of order on purpose, and 4 lies above the target of 3, so it must not
        // run. From 2, only "3" is due; a negative version counts like 0 and runs all four up to
        // 3.
        IMigrator[] migrators = [new Noting(3, "3"), new Noting(2, "2a"), new Noting(1, "1"), new Noting(4, "4"), new Noting(2, "2b")];

        var payload = JObject.Parse(new MigrationService(migrators, 3, Outside).Migrate("""{"Ran":[]}""", from));

        Assert.Equal(ran, string.Join(' ', payload["Ran"]!.Values<string>()));
    }

    /// <summary>The ids with the factory that holds each. The seventh factory is not playable and left out.</summary>
    private static List<(int? Factory, int Id)> Ids(JObject payload, string records, string id) =>
    [
        .. payload.SelectTokens(records)
            .Select(record => (Factory: (int?)record.Parent?.Parent?.Parent?.Parent?.Parent?["Factory"], Id: (int)record[id]!))
            .Where(entry => entry.Factory != (int)Factory.FactorySeven)
            .Order(),
    ];

    /// <summary>
    /// Gives the keys of one tree whose path the other lacks, but only where the parent is present
    /// in both. A missing branch is thus reported once by its top key: if A is missing, A.B isn't
    /// listed as well.
    /// </summary>
    private static IEnumerable<string> KeysOnlyIn(JObject tree, JObject other)
    {
        // Descendants leaves out the root, so its path is not in this set. That is why the filter
        // below tests for the root on its own.
        var paths = other.Descendants().Select(token => token.Path).ToHashSet();
        return tree.Descendants().OfType<JProperty>()
            .Where(key => !paths.Contains(key.Path) && (key.Parent == tree || paths.Contains(key.Parent!.Path)))
            .Select(key => key.Name).Distinct().Order(StringComparer.Ordinal);
    }

    private JObject NewPayload() => JObject.Parse(SavegameJson.Write(NewGame().PayloadSavegameData));

    /// <summary>
    /// Each call runs the chain anew and returns a tree of its own, so a test may change it freely.
    /// </summary>
    private JObject Migrated() => JObject.Parse(Get<MigrationService>().Migrate(OldSavegames.MidGamePayload, 0));

    /// <summary>A migrator that notes that it ran.</summary>
    private sealed class Noting(int version, string name) : IMigrator
    {
        public int VersionToMigrateTo => version;

        /// <summary>
        /// Entries are appended, so their order in the payload is the order in which the migrators
        /// ran.
        /// </summary>
        public void Migrate(JObject payload) => ((JArray)payload["Ran"]!).Add(name);
    }
}
