/*
 * Checks single migrators by the values they compute. Most tests bring the mid-game payload up to
 * the version before, plant values by JSON path, run the step in question and read the result by
 * path. The barrier and trophy tests build a small payload by hand and call the migrator directly,
 * without the service. The constants and the small builders at the end are pieces from which paths
 * and payloads are put together, and the last test covers the helpers that set and add values by
 * path.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Tarnel.Engine.Hosting;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.Migration;
using Tarnel.Game.Savegame.Migration.Versions;
using Tarnel.Tools.Saves;

namespace Tarnel.Tests.Game.Savegame.Migration;

/// <summary>The steps that decide or compute something. Each case starts from the mid-game player at the version before.</summary>
public sealed class MigratorTests : SavegameTest
{
    /// <summary>
    /// The factory prefixes end in a dot so that a property can follow. Where a case adds a further
    /// dot, the two form "..", which searches at any depth below that factory.
    /// </summary>
    private const string F1 = "AllFactoriesSavegameData.AllFactories[0].";
    private const string F2 = "AllFactoriesSavegameData.AllFactories[1].";
    private const string F3 = "AllFactoriesSavegameData.AllFactories[2].";
    private const string F4 = "AllFactoriesSavegameData.AllFactories[3].";
    /// <summary>
    /// Has no leading dot, so it can follow a factory prefix or stand at the root of the payload.
    /// </summary>
    private const string Slots = "SlotsSavegameData.LevelSavegameData.Level";
    private const string Recipes = F1 + "AllRecipesSavegameData.AllRecipes";
    /// <summary>
    /// Has no leading dot either, so a prefix can be glued to its first name: "IsUnlocked" in front
    /// gives IsUnlockedOwnershipSavegameData.IsPurchased.
    /// </summary>
    private const string Owned = "OwnershipSavegameData.IsPurchased";
    private const string Timed = "SkillTreeSavegameData.AllTimedSkills";
    private const string Instant = "SkillTreeSavegameData.AllInstantSkills";
    /// <summary>
    /// Starts with a dot, as it follows an index such as AllSkills[0].
    /// </summary>
    private const string Level = ".LevelSavegameData.Level";
    /// <summary>
    /// Matches at any depth, so it reads or sets the amount of each factory that has one, and a
    /// case lists one value per match.
    /// </summary>
    private const string BoughtPoints = "$..TotalSkillPointsBoughtWithCashSavegameData.Amount";
    private const string Events = "AllEventsSavegameData.AllEvents";
    private const string TreePoints = "SkillTreeSavegameData.SkillPointsSavegameData.Amount";

    /// <summary>The version, the values put in as <c>path=json</c> separated by semicolons, a path to read and what it finds.</summary>
    public static TheoryData<int, string, string, string> Cases => new()
    {
        { 2, "StatisticsSavegameData.Networth=5", "StatisticsSavegameData.Networths[*]", "5.0 0.0" },
        { 3, "$..SlotsTutorialSavegameData.TutorialRunning=true", State("Slots"), "2" },
        { 3, "$..AdCampaignTutorialSavegameData.TutorialRunning=true", State("AdCampaign"), "1" },
        { 3, $"{Slots}=5", "$..ChooseFactoryPanelSavegameData.*", "1" },
        { 3, $"{Slots}=6.0", "$..ChooseFactoryPanelSavegameData.*", "2" },
        { 4, $"{F1}AdCampaignSavegameData.*=638355680001234567", F1 + ".TimedSavegameData.*", "638355680001234567" },
        { 5, $"{State("BuySecondRecipe")}=2", State("RecipeUpgrades"), "1" },
        { 5, "", State("RecipeUpgrades"), "2" },
        {
            6, $"{F1}SlotsSavegameData.WorkstationsSavegameData[0].ActiveRecipeSavegameData=null",
            $"{F1}SlotsSavegameData.WorkstationsSavegameData[0:2].ActiveRecipeSavegameData", "null {\"RecipeOutputResource\":7}"
        },
        { 8, "GlobalSalesModifierListSavegameData.PermanentSalesModifiers[0]=7", "$..PurchaseSavegameData", "" },
        { 7, $"{Recipes}[1].{Owned}=false", $"{Recipes}[0:7].{Owned}", "true true true true true true false" },
        { 7, $"{Recipes}[0].Output=30; {Recipes}[1].Output=60", $"{Recipes}[-2:].Output", "24 30" },
        { 7, $"{F1}{Slots}=4", State("UnlockFirstSkill"), "1" },
        { 7, $"{F1}{Slots}=5; {F2}Factory=\"x\"", State("UnlockFirstSkill"), "2" },
        { 9, $"{F1}SkillTreeSavegameData.AllSkills[*]{Level}=5", State("UnlockSecondTier"), "2" },
        { 9, $"{F1}SkillTreeSavegameData.AllSkills[0]{Level}=5", State("UnlockSecondTier"), "1" },
        {
            10, $"{F1}{Timed}[0]{Level}=3; {F1}{Timed}[1]{Level}=2; {F1}{Instant}[0]{Level}=1; {F2}SkillTreeSavegameData..Level=1",
            BoughtPoints, "6.0 4.0 0.0 0.0"
        },
        { 10, $"{F1}{Slots}=3", State("RateUs"), "1" },
        { 10, $"{F1}{Slots}=4; {State("UnlockFirstSkill")}=3", State("UnlockFirstSkill"), "2" },
        { 10, $"{State("UnlockFirstSkill")}=3", State("UnlockFirstSkillPoint"), "3" },
        { 11, "", State("DrillRecipeUpgrade"), "3" },
        { 11, "AllFactoriesSavegameData.AllFactories[1]=5", State("DrillRecipeUpgrade"), "3" },
        { 11, $"{Recipes}[2].{Owned}=false", State("DrillRecipeUpgrade"), "1" },
        { 12, "", State("EnterMapOnce"), "3" },
        { 13, $"{F4}{Owned}=true", $"{F3}CashSavegameData.Amount", "1500000000000000.0" },
        { 13, $"{F4}{Owned}=true", "$..LastOpenFactory", "3" },
        { 13, "", $"{F3}CashSavegameData.Amount", "0.0" },
        { 14, "SuperCashSavegameData.Amount=12", "SuperCashSavegameData.Amount", "120.0" },
        { 22, $"StarterPackage{Owned}=true", $"$..StarterPackage{Owned}", "true false false false false" },
        { 24, $"{F2}CashSavegameData.Amount=0.5; {F1}NetworthSavegameData.*=\"x\"", "$..NetworthSavegameData.*", "\"x\" 0.5 0.0 0.0 0.0" },
        { 28, "$..LastBoughtSuperCashOfferTier.Level=1", "$..SuperCashOfferOwnership.*", "true" },
        {
            35,
            $"{F1}SkillPointSavegameData.*=3; {F1}{Timed}[0]{Level}=2; {F1}{Timed}[1]{Level}=4; {F1}{Instant}[0]{Level}=1;" +
            $"{F2}SkillPointSavegameData.*=1; {F2}{Timed}[0]{Level}=5; {F2}{Timed}[1]{Level}=1; {F2}{Instant}[1]{Level}=2",
            "SkillPointsSavegameData.Amount", "91.0"
        },
        { 35, BoughtPoints + "=3", BoughtPoints, "18.0 11.0 18.0 18.0 18.0" },
        { 36, "SkillPointsSavegameData.Amount=91.0", TreePoints, "91.0" },
        { 38, $"{TreePoints}=91.0", TreePoints, "101.0" },
        { 37, "", $"$..SkillPointsUpdate{Owned}", "false" },
        { 39, "", State("UnlockSkillTree"), "3" },
        { 39, $"{State("UseFirstSkill")}=2", State("UseFirstSkill"), "1" },
        { 39, $"{State("UseFirstSkill")}=3", State("UseFirstSkill"), "3" },
        { 44, "", "$..AllQuestSavegames[-1:].QuestId", "20 60 100 140 180" },
        { 45, $"{F1}{Slots}=11", $"{F1}.IsUnlocked{Owned}", "true true false false false" },
        { 49, "", $"$..AllQuestSavegames[0].HasFinishedOnce{Owned}", "false false false false false" },
        { 59, Events + "=[{EventTheme: -1}, {EventTheme: 0}, {EventTheme: 1}, {EventTheme: 2}]", Events + "[*].EventTheme", "-1 0 0 1" },
        { 66, "$..AllEventStarterPurchases[1]..IsPurchased=true", $"EventStarterPackage{Owned}", "true" },
        { 66, "$..AllEventStarterPurchases=[{HasPurchasedStarterPack: {IsPurchased: true}}, 5]", $"EventStarterPackage{Owned}", "true" },
        { 75, $"{State("ChooseOutput")}=2", State("BuyThirdRecipe"), "1" },
        { 75, "", State("UnlockRecipesAfterReimport"), "3" },
        { 75, "", F1 + "SlotsSavegameData.WorkstationsSavegameData[1]..UseSellOutput", "true" },
        {
            78, $"{Events}=[{Event(end: 1, tier: 5)}, {Event(end: WindowlessHost.DefaultStart.UtcTicks, tier: 3)}]",
            "$..AllEventObjectives[?(@.IsCompleted == true)].ObjectiveId", "0 3 6"
        },
        { 79, Events + "=[{EventEnteredTime: {ExpirationTimeInTicks: 1}}]", State("EventFactoryUnlocked"), "3" },
        { 79, Events + "=[{EventEnteredTime: {ExpirationTimeInTicks: 0}}]", State("EventFactoryUnlocked"), "1" },
        { 80, "", State("UnlockSkillTree"), "1" },
    };

    /// <summary>
    /// Runs one row of Cases. For version 14, the player is migrated from 0 to 13, the super cash
    /// is set to 12, the step to 14 runs alone, and the amount then reads 120.0. A row with nothing
    /// to put in tests what the step does to the player as he is.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_migrator_carries_the_players_progress_over(int version, string given, string path, string expected)
    {
        var payload = Migrate(OldSavegames.MidGamePayload, 0, version - 1);
        foreach (var edit in given.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            // Only the first two parts are used, so neither the path nor the value put in may
            // contain another equals sign, and a semicolon would end the edit. The path to read is
            // not split and may hold both.
            var sides = edit.Split('=');
            // The matches are collected into a list first, since replacing tokens changes the tree
            // that is being searched. The value is parsed anew for each match, so no two places
            // share a token.
            payload.SelectTokens(sides[0]).ToList().ForEach(token => token.Replace(JToken.Parse(sides[1])));
            // Guards against a path that matches nothing, which would leave the payload unedited
            // and the case without meaning.
            Assert.NotEmpty(payload.SelectTokens(sides[0]));
        }

        var found = Migrate(payload.ToString(), version - 1, version).SelectTokens(path);
        // Matches are written as compact JSON with a space between them, so text keeps its quotes
        // and an amount its ".0". An empty expectation means that the path must find nothing.
        Assert.Equal(expected, string.Join(' ', found.Select(token => token.ToString(Formatting.None))));
    }

    /// <summary>
    /// The parameter name tells which lookup failed: the factory within the payload, or the recipe
    /// with output 4 within the factory.
    /// </summary>
    [Theory]
    [InlineData(F1 + "Factory", "payloadSavegameData")]
    [InlineData(Recipes + "[?(@.Output == 4)].Output", "factorySavegameData")]
    public void The_reimport_migrator_names_what_it_could_not_find(string renumbered, string parameter)
    {
        Logged.Expect("Exception when migrating from 74 to 75 in MigratorV75!");
        var payload = Migrate(OldSavegames.MidGamePayload, 0, 74);
        // With the id changed to 99, the migrator no longer finds the record it looks for.
        payload.SelectToken(renumbered)!.Replace(99);

        // The failure is logged, as expected above, and is also thrown on to the caller with its
        // original type.
        var error = Assert.Throws<ArgumentException>(() => Migrate(payload.ToString(), 74, 75));
        Assert.Equal(parameter, error.ParamName);
    }

    // Away from UTC, so that a time taken from the wrong clock shows.
    [Fact]
    public void The_migrators_take_each_time_from_the_clock_that_its_record_keeps()
    {
        Host.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("UTC+1", TimeSpan.FromHours(1), "UTC+1", "UTC+1");
        // Both values mean the same moment: 9:00 in UTC is 10:00 in the zone set above. A migrator
        // that uses the wrong clock is off by one hour of ticks.
        var utc = WindowlessHost.DefaultStart.UtcTicks;
        var local = new DateTime(2027, 3, 2, 10, 0, 0).Ticks;
        var payload = Migrate(OldSavegames.MidGamePayload, 0, 77);
        var running = JObject.Parse(Event(end: utc, tier: 1));
        // The run goes on through version 79, whose step looks at the time the event was entered;
        // 0 is the value for one not entered.
        running["EventEnteredTime"] = new JObject { ["ExpirationTimeInTicks"] = 0 };
        payload["AllEventsSavegameData"]!["AllEvents"] = new JArray(running);

        var migrated = Migrate(payload.ToString(), 77, 80);
        var factories = migrated.SelectTokens("AllFactoriesSavegameData.AllFactories[*]").ToList();

        // Pins the number of factories, because Assert.All has nothing to check on an empty list.
        Assert.Equal(7, factories.Count);
        Assert.All(factories, factory => Assert.Equal(local, (long)factory.SelectToken("LastPrestigeTimeStamp.ExpirationTimeInTicks")!));
        // The first factory is left out of this check; the others hold the start time in UTC for
        // both values of their session.
        Assert.All(factories.Skip(1), factory => Assert.Equal(
            [utc, utc], factory.SelectTokens("FactorySessionSavegameData.*").Select(ticks => (long)ticks)));
        // One day before the start, at the same local hour.
        Assert.Equal(new DateTime(2027, 3, 1, 10, 0, 0).Ticks, (long)migrated.SelectToken("DailyRewardsSavegameData.ClaimedAtTicks")!);
        // The event ends at this very moment in UTC and still counts as running. Measured by local
        // time, an hour ahead, it would be over and its first objective would stay open.
        Assert.True((bool)migrated.SelectToken("EventObjectivesSavegameData.AllEventObjectives[0].IsCompleted")!);
    }

    [Fact]
    public void Barriers_below_the_slots_reached_count_as_removed_in_every_factory()
    {
        // The levels sit around the limits: 5 removes no barrier, 6 the first, 11 the first two
        // and 26 all five. The factories hold no barriers yet, so the records checked below are
        // those the migrator adds.
        var payload = Factories(regular: [SlotLevel(5), SlotLevel(6), SlotLevel(26)], events: [SlotLevel(11)]);

        new MigratorV45().Migrate(payload);

        // One row per factory in the order of the document: the three regular ones, then the event
        // factory with level 11.
        Assert.Equal(
            ["false false false false false", "true false false false false", "true true true true true", "true true false false false"],
            payload.SelectTokens("$..AllBarriersSavegameData").Select(barriers => string.Join(
                ' ', barriers.SelectTokens("AllBarriers[*].IsUnlockedOwnershipSavegameData.IsPurchased").Select(Compact))));
        // The ids of the barriers start at 1, not 0.
        Assert.Equal("1 2 3 4 5", string.Join(' ', payload.SelectTokens(F1 + "AllBarriersSavegameData.AllBarriers[*].BarrierId")));
    }

    /// <summary>The version, an event factory's record that is not what the version before left, and the error that says so.</summary>
    [Theory]
    [InlineData(46, "{}", "Unable to cast allBarriersSavegameData to JObject!")]
    [InlineData(46, "{AllBarriersSavegameData: {AllBarriers: {}}}", "Unable to cast allBarriers to JArray!")]
    [InlineData(46, "{AllBarriersSavegameData: {AllBarriers: [{}, 5]}}", "Unable to cast barrierSavegame to JObject!")]
    [InlineData(47, "{AllTrophiesSavegameData: 3}", "Unable to cast allTrophiesSavegameData to JObject!")]
    [InlineData(47, "{AllTrophiesSavegameData: {AllTrophies: null}}", "Unable to cast allTrophies to JArray!")]
    [InlineData(48, "{AllBarriersSavegameData: []}", "Unable to cast allBarriersSavegameData to JObject!")]
    [InlineData(48, "{AllBarriersSavegameData: {}}", "Unable to cast allBarriers to JArray!")]
    public void A_barrier_migrator_names_the_record_that_is_not_what_its_version_promises(int version, string factory, string message)
    {
        // There are no regular factories, so the error can come only from the event factory's
        // record.
        var payload = Factories(regular: [], events: [JObject.Parse(factory)]);
        // The migrator is called without the service, so its own exception arrives here and no
        // crash report is involved.
        var migrator = Get<IEnumerable<IMigrator>>().Single(migrator => migrator.VersionToMigrateTo == version);

        Assert.Equal(message, Assert.Throws<MigrationException>(() => migrator.Migrate(payload)).Message);
    }

    [Fact]
    public void The_barrier_trophy_comes_last_and_a_barrier_without_its_old_expiry_still_gets_a_duration()
    {
        // Trophy 10 is already in the list and stands before 3, which shows that the new entry is
        // appended at the end, whatever the list holds.
        var trophies = new JArray(new JObject { ["Trophy"] = 10 }, new JObject { ["Trophy"] = 3 });
        // The array has no parent yet, so Json.NET attaches this very instance, and the assertions
        // on it see what the migrator adds. The one barrier, in the event factory, is an empty
        // object and so lacks the expiry.
        var payload = Factories(
            regular: [Stocked(trophies, Barriers())],
            events: [Stocked(new JArray(), Barriers(new JObject()))]);

        new MigratorV47().Migrate(payload);
        new MigratorV48().Migrate(payload);

        Assert.Equal("10 3 10", string.Join(' ', trophies.SelectTokens("[*].Trophy")));
        Assert.Equal(
            """{"Trophy":10,"OwnershipSavegameData":{"IsPurchased":false},"LevelSavegameData":{"Level":1}}""",
            trophies[2].ToString(Formatting.None));
        // Without an old expiry to work from, both the start and the reduction come out as 0.
        Assert.Equal(
            """[{"UnlockDurationSavegameData":{"StartAtTicks":0,"ReduceBySeconds":0}}]""",
            payload.SelectToken("AllFactoriesSavegameData.AllEventFactories[0].AllBarriersSavegameData.AllBarriers")!
                .ToString(Formatting.None));
    }

    [Fact]
    public void Setting_by_path_stores_text_and_refuses_what_is_not_there()
    {
        var serializer = new EngineJsonSerializer();
        var document = JObject.Parse("{A: {B: 1}}");

        // The overload with a serializer stores the serialized value as a JSON string: the number
        // 1 becomes the text "1.5", as the last assertion shows.
        document.SetByPath("A.B", 1.5, serializer);
        // Takes the path of the parent and the new key apart, and the key must not exist yet:
        // adding B further down throws.
        document.AddByPath("A", "C", "new", serializer);

        var missing = Assert.Throws<MigrationException>(() => document.SetByPath("A.Missing", "x"));
        Assert.StartsWith("Json path not valid. Path: ", missing.Message);
        Assert.Equal(
            "Tried to serialize a nonserializable data type or null",
            Assert.Throws<MigrationException>(() => document.SetByPath("A.B", null, serializer)).Message);
        Assert.Equal("path", Assert.Throws<ArgumentNullException>(() => document.SetByPath(null!, "x")).ParamName);
        // The cast picks the overload for text, which null alone would not settle.
        Assert.Equal("value", Assert.Throws<ArgumentNullException>(() => document.SetByPath("A.B", (string)null!)).ParamName);
        var existing = Assert.Throws<InvalidOperationException>(() => document.AddByPath("A", "B", "x", serializer));
        // Compared with a fresh exception's message, because the platform's default text depends
        // on the language it runs in.
        Assert.Equal(new InvalidOperationException().Message, existing.Message);
        // B still holds 1.5 and no key was added by the failed calls, so a refused change leaves
        // the document as it was.
        Assert.Equal("""{"A":{"B":"1.5","C":"new"}}""", document.ToString(Formatting.None));
    }

    private static string Compact(JToken token) => token.ToString(Formatting.None);

    /// <summary>
    /// Builds the same nesting that the Slots constant reads.
    /// </summary>
    private static JObject SlotLevel(int level) =>
        new() { ["SlotsSavegameData"] = new JObject { ["LevelSavegameData"] = new JObject { ["Level"] = level } } };

    private static JObject Stocked(JArray trophies, JObject barriers) =>
        new() { ["AllTrophiesSavegameData"] = new JObject { ["AllTrophies"] = trophies }, ["AllBarriersSavegameData"] = barriers };

    /// <summary>
    /// Called without arguments it gives an empty list, which still has the shape that the barrier
    /// migrators demand.
    /// </summary>
    private static JObject Barriers(params JObject[] barriers) => new() { ["AllBarriers"] = new JArray(barriers) };

    /// <summary>
    /// Both lists are present even when empty, so a migrator that walks regular and event factories
    /// finds each of them.
    /// </summary>
    private static JObject Factories(JObject[] regular, JObject[] events) => new()
    {
        ["AllFactoriesSavegameData"] = new JObject { ["AllFactories"] = new JArray(regular), ["AllEventFactories"] = new JArray(events) },
    };

    /// <summary>
    /// The name is glued to the front of the record's key, and the path starts at the root of the
    /// payload.
    /// </summary>
    private static string State(string tutorial) => $"AllTutorialsSavegameData.{tutorial}TutorialSavegameData.TutorialState";

    /// <summary>
    /// The keys stand without quotes, which Json.NET accepts. The text must stay free of semicolons
    /// and equals signs, since Cases puts it into its edits.
    /// </summary>
    private static string Event(long end, int tier) => $"{{EndTime: {{ExpirationTimeInTicks: {end}}}, UnlockedBadgeTier: {tier}}}";

    /// <summary>
    /// The target version belongs to the service and not to the call, so a new one is built each
    /// time. It runs the steps above the first version up to and including the second: from 77 to
    /// 80 means 78, 79 and 80.
    /// </summary>
    private JObject Migrate(string payload, int from, int to) =>
        JObject.Parse(new MigrationService(Get<IEnumerable<IMigrator>>(), to, Outside).Migrate(payload, from));
}
