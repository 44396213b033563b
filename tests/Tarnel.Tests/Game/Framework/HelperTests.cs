/*
 * Checks the small helpers for collections, numbers, text and random ranges, and how services and
 * importers refuse missing input. The refusals are table driven: the TheoryData properties pair an
 * expected name or message with a lambda that provokes the failure, and a theory per table runs
 * it. Assert.Throws accepts just the exact exception type, so the tables are kept apart by the
 * type their rows throw. The private methods at the end supply working collaborators, so that a
 * row can leave out the one it is about.
 */
using Tarnel.Game.Backend.SocialBoost;
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.Income;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.SceneManagement;
using Tarnel.Game.Framework.Services;
using Tarnel.Game.Framework.Sessions;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Quests;
using Tarnel.Game.Localization.Tables;
using Tarnel.Game.Prestige.Progress;
using Tarnel.Game.Prestige.Research;
using Tarnel.Game.Prestige.Resets;
using Tarnel.Game.Prestige.Salvage;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Markets;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Production.Slots;
using Tarnel.Game.Production.Warehouses;
using Tarnel.Game.Production.Workstations;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame;
using Tarnel.Game.Savegame.ClockCheck;
using Tarnel.Game.Savegame.Files;
using Tarnel.Game.Savegame.Format;
using Tarnel.Game.Savegame.NewGame;
using Tarnel.Game.Shop.Bundles;
using Tarnel.Game.Shop.ChestItems;
using Tarnel.Game.Shop.DailyRewards;
using Tarnel.Game.Shop.Items;
using Tarnel.Game.Shop.RegularRewards;
using Tarnel.Game.Skills;
using Tarnel.Game.Startup;
using Tarnel.Game.SuperWorkers;
using Tarnel.Game.Telemetry.Logging;
using Tarnel.Game.Telemetry.Progress.Achievements;

namespace Tarnel.Tests.Game.Framework;

public sealed class HelperTests : StageTest
{
    [Fact]
    public void Taking_removes_the_first_match_and_names_what_is_not_there()
    {
        List<int> list = [1, 2, 1];
        Dictionary<int, string> dictionary = new() { [1] = "a" };

        Assert.Equal((1, "a"), (list.TakeAndRemove(1), dictionary.TakeAndRemove(1).Value));
        // The first 1 is gone and the later one stays, so the order of the rest is kept.
        Assert.Equal([2, 1], list);
        Assert.Equal("7 not found!", Assert.Throws<KeyNotFoundException>(() => list.TakeAndRemove(7)).Message);
        // Works because the dictionary's key 1 was removed by the successful call above.
        Assert.Equal("1 not found!", Assert.Throws<KeyNotFoundException>(() => dictionary.TakeAndRemove(1)).Message);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    [InlineData(-1, false)]
    public void Only_a_stored_mark_above_zero_is_a_first_start(int? stored, bool isFirst)
    {
        // A null case writes nothing, which tests a missing preference rather than a stored zero.
        // The mark has to be stored before Initialize, which the result is read after.
        if (stored is { } mark)
        {
            Stage.Preferences.SetInt("IsFirstGameStart", mark);
        }

        var service = new FirstGameStartService(Dispatcher());
        service.Initialize();

        Assert.Equal(isFirst, service.IsFirstGameStart);
    }

    [Fact]
    public void Small_helpers_count_rotate_and_convert_as_the_game_expects()
    {
        // A missing key counts from zero, so j becomes -1, and k becomes 2.5 + 1 = 3.5. The
        // dictionary is returned, which lets the calls be chained.
        var counts = new Dictionary<string, double>().SafeIncrement("k", 2.5).SafeIncrement("k", 1).SafeIncrement("j", -1);
        Assert.Equal(new Dictionary<string, double> { ["k"] = 3.5, ["j"] = -1 }, counts);
        Assert.Equal("{k=3.5,j=-1}", counts.ToDebugString());
        Assert.Equal("Boosts:\n\tk: 3.5\n\tj: -1\n", counts.ToPrettyString("Boosts"));

        // The arguments are a start index and a count: (1, 2) moves B and C behind D. The next
        // line tells a count from a last index, since (0, 2) moves A and B but leaves C.
        Assert.Equal(["A", "D", "B", "C"], ((string[])["A", "B", "C", "D"]).MoveRangeToEnd(1, 2));
        Assert.Equal(["C", "D", "A", "B"], ((string[])["A", "B", "C", "D"]).MoveRangeToEnd(0, 2));

        Assert.Equal([false, false, true, true], ((int[])[-3, 0, 1, 9]).Select(value => value.ToBool()));
        Assert.Equal((1, 0), (true.ToInt(), false.ToInt()));
        Assert.Equal("<color=#FF0000FF>x</color>", "x".Colorize(new Color(1, 0, 0, 1)));
        // The cast picks the string overload; without a colour the text comes back with no tag
        // around it.
        Assert.Equal("x", "x".Colorize((string?)null));
    }

    public enum Tagged
    {
        [StringRepresentation("first")]
        First,
        Plain,
    }

    /// <summary>
    /// Constructors that throw a plain ArgumentException whose text is the whole message. Where a
    /// row passes several nulls, the expected name also fixes which is checked first: the last two
    /// rows show eventBus tested before logger. The lambdas put off construction until the test
    /// runs them.
    /// </summary>
    public static TheoryData<string, Action> Guards => new()
    {
        { "eventBus is null.", () => ((object?)null).ThrowIfNull("eventBus") },
        { "iSalesModifierData is null.", () => _ = new SalesModifierModel(null!, SalesModifierName.Trophy) },
        { "resourceEntities is null.", () => _ = new ResourceImporter(null!) },
        { "_entity is null.", () => _ = new WorkstationImporter(null!) },
        { "entity is null.", () => _ = new SlotsImporter(null!) },
        { "entity is null.", () => _ = new WarehouseImporter(null!, Tables.Misc) },
        { "miscEntity is null.", () => _ = new WarehouseImporter(Tables.Warehouses, null!) },
        { "_entity is null.", () => _ = new MarketImporter(null!, Tables.Misc) },
        { "_miscMarketEntity is null.", () => _ = new MarketImporter(Tables.Markets, null!) },
        { "_recipeUpgradeEntities is null.", () => _ = new RecipeUpgradeImporter(null!, Tables.ResearchParams) },
        { "eventBus is null.", () => _ = new GameSceneInitializer(null, null!, null, null!, null!, null!, null!) },
        { "logger is null.", () => _ = new GameSceneInitializer(Bus(), null!, null, null!, null!, null!, null!) },
    };

    /// <summary>Each service with its first missing collaborator, and the name that its refusal gives.</summary>
    public static TheoryData<string, Func<object>> Services => new()
    {
        { "timeService", () => new SessionService(null, Dispatcher(), Bus(), Quiet()) },
        { "eventBus", () => new SessionService(Time(), Dispatcher(), null, Quiet()) },
        { "logger", () => new SessionService(Time(), Dispatcher(), Bus(), null) },
        { "backendPersistence", () => new CrashlyticsInformation(null!, null, null, null, null, null) },
        { "dispatcher", () => new FirstGameStartService(null) },
        { "dispatcher", () => new CheatDetectionService(null, Time(), Quiet()) },
        { "timeService", () => new CheatDetectionService(Dispatcher(), null, Quiet()) },
        { "savegameMetaDataSetter", () => new SavegameBuilder(null, Time(), null!, null!, null!, null!) },
        { "sceneManagement", () => new InitSceneInitalizer(null!, null, Dispatcher(), Bus()) },
        { "logger", () => new Md5Hashing(null) },
        { "logger", () => new GzipCompression(Time(), null) },
        { "hashingAlgorithm", () => new SavegameMetaDataSetter(Time(), new SystemInfoService(), null) },
        { "compression", () => new EngineJsonSavegameDeserializer(new Md5Hashing(Quiet()), null, null) },
        { "savegameBuilder", () => new SavegameLoader(null!, null, null, null!, null!, Quiet()) },
        { "logger", () => new SavegameWriter(null!, null!, null) },
        { "savegameWriter", () => new SavegameSaver(null, null, Dispatcher(), Quiet(), Bus(), null) },
        { "baseSavegame", () => new SceneRequest(null!, Scenes.Game, Factory.GeneralFactory) },
    };

    /// <summary>
    /// Constructors that throw NullReferenceException with a message of their own. Importers with
    /// several tables get a row per table, with valid tables before the missing one, as in the
    /// three SuperWorkerImporter rows. The texts are compared whole, so the last row, which has no
    /// "is Null", must stay as it is.
    /// </summary>
    public static TheoryData<string, Action> MissingTables => new()
    {
        { "_factoryEntity is Null", () => _ = new FactoryImporter(null!, Tables.PrestigeParams, Tables.Misc) },
        { "_miscEntity is Null", () => _ = new FactoryImporter(Tables.Factories, null!, Tables.Misc) },
        { "_miscEntity is Null", () => _ = new FactoryImporter(Tables.Factories, Tables.PrestigeParams, null!) },
        { "_entity is Null", () => _ = new SalesModifierItemImporter(null!) },
        { "_boostsEntity is Null", () => _ = new ConsumableBoostDataImporter(null!) },
        { "_miscEntity is Null", () => _ = new IdleCashImporter(null!) },
        { "_localizationEntity is Null", () => _ = new LocalizationImporter(null!) },
        { "_entity is Null", () => _ = new SkillLevelsImporter(null!) },
        { "_entity is Null", () => _ = new SkillPointCostImporter(null!) },
        { "_skillEntityParams is Null", () => _ = new SkillImporter(null!, Tables.SkillParams) },
        { "_skillParamEntityParams is Null", () => _ = new SkillImporter(Tables.Skills, null!) },
        { "_superWorkerEntity is Null", () => _ = new SuperWorkerImporter(null!, null!, null!) },
        { "_superWorkerChestParamsEntity is Null", () => _ = new SuperWorkerImporter(Tables.SuperWorkers, null!, null!) },
        { "_powerBoostEntity is Null", () => _ = new SuperWorkerImporter(Tables.SuperWorkers, Tables.ChestParams, null!) },
        { "_entity is Null", () => _ = new MiscPrestigeParamImporter(null!) },
        { "_entity is Null", () => _ = new StretchGoalsImporter(null!) },
        { "_entity is Null", () => _ = new TrophiesImporter(null!) },
        { "_entity is Null", () => _ = new TrophyImporter(null!) },
        { "_entity is Null", () => _ = new TrophiesUnlockImporter(null!) },
        { "_entity is Null", () => _ = new SalvagingImporter(null!) },
        { "_factoryEntity is Null", () => _ = new CurrencyItemImporter(null!, new TrophiesImporter(Tables.Trophies)) },
        { "_entity is Null", () => _ = new DailyRewardImporter(null!) },
        { "_superWorkerChestParamsEntity is Null", () => _ = new ChestShopItemImporter(null!) },
        { "_entity is Null", () => _ = new BundleImporter(null!, null!, null!) },
        { "_miscEntity is Null", () => _ = new RegularRewardImporter(null!) },
        { "_miscEntity is Null", () => _ = new SocialImporter(null!) },
        { "_entity is Null", () => _ = new AchievementImporter(null!) },
        { "_barrierQuestsEntityParams", () => _ = new BarrierQuestsImporter(null) },
    };

    /// <summary>Each importer over a table that lacks a row it reads, and the read that needs the row.</summary>
    public static TheoryData<Func<Action>> MissingRows => new()
    {
        () => ReadOf(new ChestShopItemImporter(new([])), chests => chests.MaxDuration(0)),
        () => ReadOf(new SocialImporter(new([])), social => social.GetMaxFriendForBonus()),
        () => ReadOf(new RegularRewardImporter(new([])), rewards => rewards.MaxDuration(1)),
        () => ReadOf(new MiscPrestigeParamImporter(new([])), prestige => prestige.GetGainCurve(1)),
        () => ReadOf(new DailyRewardImporter(new([])), days => days.GetReward(1)),
        () => ReadOf(new AchievementImporter(new([])), ids => ids.AchievementId(Achievement.ToyFactoryUnlocked)),
        () => ReadOf(
            new SuperWorkerImporter(new([]), Tables.ChestParams, Tables.PowerBoosts), workers => workers.GetRarity(SuperWorker.F1_C_Can)),
    };

    private static GameTables Tables => GameTables.Shared;

    /// <summary>
    /// The importer is built when ReadOf is called, and the read waits in the returned action,
    /// which keeps the two steps apart for the test of missing rows.
    /// </summary>
    private static Action ReadOf<T>(T importer, Action<T> read) => () => read(importer);

    [Theory]
    [MemberData(nameof(Guards))]
    public void A_missing_collaborator_is_named_in_the_message_alone(string message, Action create)
    {
        var error = Assert.Throws<ArgumentException>(create);

        // An ArgumentNullException given a parameter name would fail here twice, by its type and
        // by its ParamName.
        Assert.Equal((message, null), (error.Message, error.ParamName));
    }

    [Theory]
    [MemberData(nameof(MissingTables))]
    public void An_importer_without_its_table_names_what_is_missing(string message, Action create) =>
        Assert.Equal(message, Assert.Throws<NullReferenceException>(create).Message);

    [Theory]
    [MemberData(nameof(MissingRows))]
    public void A_missing_row_fails_the_read_that_needs_it_and_not_the_start(Func<Action> create) =>
        Assert.Throws<KeyNotFoundException>(create());

    [Fact]
    public void A_regular_reward_without_a_value_is_named_in_the_message()
    {
        var rewards = new RegularRewardImporter(Tables.Misc);
        const string Unknown = "Unknown RegularReward type in RegularRewardImporter: ";

        Assert.Equal(
            [Unknown + "3", Unknown + "VideoRewardSuperCash"],
            new Action[] { () => rewards.GetSuperCashReward((RegularReward)3), () => rewards.MaxDuration(2) }
                .Select(read => Assert.Throws<ArgumentException>(read).Message));
    }

    [Theory]
    [MemberData(nameof(Services))]
    public void A_service_refuses_a_missing_collaborator_by_its_name(string name, Func<object> create) =>
        Assert.Equal(name, Assert.Throws<ArgumentNullException>(create).ParamName);

    [Fact]
    public void A_value_without_a_member_has_no_text_and_says_so()
    {
        // A member without the attribute gives null; a number that matches no member throws
        // instead.
        Assert.Equal(("first", null), (Tagged.First.GetStringRepresentation(), Tagged.Plain.GetStringRepresentation()));

        Assert.Equal(
            "Can not get Tagged via reflection - are you missing a attribute of type Tagged for value 7?",
            Assert.Throws<InvalidOperationException>(() => ((Tagged)7).GetStringRepresentation()).Message);
    }

    [Fact]
    public void A_stable_sort_orders_as_ordering_by_a_key_does_and_keeps_ties_in_their_order()
    {
        // The fixed seed repeats the same lists on each run, so a failure can be reproduced.
        var random = new Random(7);
        for (var round = 0; round < 50; round++)
        {
            // Up to 29 items share four keys, 0 to 3, so ties are frequent, and a length of 0 can
            // occur too. Place holds the starting position, so two tied items that swap make the
            // lists unequal.
            List<(int Key, int Place)> items = [.. Enumerable.Range(0, random.Next(0, 30)).Select(place => (random.Next(0, 4), place))];
            var expected = items.OrderByDescending(item => item.Key).ToList();
            // The arguments are swapped for descending order, to match OrderByDescending, which is
            // itself stable.
            Assert.Equal(expected, items.SortStably((one, other) => other.Key.CompareTo(one.Key)));
        }
    }

    [Fact]
    public void Amounts_compare_relative_to_their_size_and_counters_and_ranges_keep_their_ends()
    {
        (double X, double Y, bool IsEqual)[] pairs =
            [(1e20, 1e20 + 1e4, true), (1, 1.000001, false), (double.NaN, double.NaN, false), (0, 0, true), (0, 1e-300, false)];
        // Near 1e20 neighbouring doubles lie 16384 apart, so adding 1e4 rounds up to the next one:
        // a different value, but equal relative to its size. Against 0, even 1e-300 differs by its
        // whole size, and NaN equals nothing.
        Assert.All(pairs, pair => Assert.Equal(pair.IsEqual, DoubleComparer.AlmostEqual(pair.X, pair.Y)));
        // 1e20 ± 1 rounds back to 1e20, so a counter of that size would stand still, while 100
        // still moves.
        Assert.Equal(
            [false, true, false, true],
            [
                DoubleComparer.WillChangeAfterAdding(1e20, 1), DoubleComparer.WillChangeAfterAdding(100, 1),
                DoubleComparer.WillChangeAfterSubtracting(1e20, 1), DoubleComparer.WillChangeAfterSubtracting(100, 1),
            ]);
        Assert.Equal((50, 5, 0), (1.5.MoreOfPercentage(), Math.Round(0.05.AsPercent(), 12), 1.0.MoreOfPercentage()));

        // Above the upper end, 4 starts again at 1. Below the lower end, 0 also gives 1 and does
        // not wrap round to 3.
        Assert.Equal([1, 1, 3, 2], new[] { 4, 0, 3, 2 }.Select(value => MathUtil.Repeat(value, 1, 3)));
        // Both ends belong to the range. One whose start lies above its end, such as 5 to 4,
        // contains none of the numbers tried.
        Assert.Equal([true, true, false, false], new[] { 0, 9, 10, -1 }.Select(new IntRange(0, 9).IsInRange));
        Assert.DoesNotContain(true, Enumerable.Range(-10, 20).Select(new IntRange(5, 4).IsInRange));
        Assert.Equal(2, new RangedFloat(2, 2).GetRandomInRange());
    }

    [Fact]
    public void A_ranged_value_reaches_both_of_its_ends_and_stays_between_them()
    {
        var range = new RangedFloat(0.5f, 2);
        // Exact equality at both ends needs the lowest draw to map to the minimum and the highest
        // to the maximum, although the upper bound of Random.Next is exclusive.
        Assert.Equal(0.5f, range.GetRandomInRange(new Extreme(low: true)));
        Assert.Equal(2, range.GetRandomInRange(new Extreme(low: false)));
        Assert.All(Enumerable.Range(0, 1000).Select(_ => range.GetRandomInRange()), value => Assert.InRange(value, 0.5f, 2));
    }

    [Fact]
    public void A_list_is_copied_after_each_change_and_again_when_its_count_changed()
    {
        using var list = new ReactiveCollection<int>([1, 2]);
        // Recording starts after the list was filled, and the first copy expected is the one after
        // Add, so subscribing alone gives none.
        var copies = Record(list.ObserveListChange());
        list.Add(3);
        list.Move(0, 2);
        list.Remove(1);
        list[0] = 4;
        list.Clear();
        // Add, Remove and Clear change the count and give two copies apiece; Move and the indexer
        // give one, eight in all. Were the live list passed on instead of copies, the entries
        // would all end up empty.
        Assert.Equal([[1, 2, 3], [1, 2, 3], [2, 3, 1], [2, 3], [2, 3], [4, 3], [], []], copies);
    }

    private static ILogger Quiet() => new LoggerFactory(LogLevel.None).CreateLogger("");

    private static TimeService Time() => TimeService.GetInstance();

    /// <summary>
    /// Reads Stage.Current at the moment of the call, so the data rows call it inside their
    /// lambdas, while the test is running.
    /// </summary>
    private static RxDispatcher Dispatcher() => new(Stage.Current);

    private static RxEventBus Bus() => new();

    /// <summary>Draws always the lowest or always the highest number it is asked for.</summary>
    private sealed class Extreme(bool low) : Random
    {
        /// <summary>
        /// Next excludes maxValue, so maxValue - 1 is the highest number a real Random could
        /// return. The stub steers just these two overloads; code drawing through NextDouble would
        /// get ordinary random numbers.
        /// </summary>
        public override int Next(int maxValue) => low ? 0 : maxValue - 1;

        public override int Next(int minValue, int maxValue) => low ? minValue : maxValue - 1;
    }
}
