/*
 * Loads the whole set of design tables in one pass and offers them as get-only properties. The
 * constructor sends each file name through one CsvTableReader, which takes its text from the given
 * delegate, and wraps the rows in the table class of the property. Most tables hold their rows as
 * read, while research, workstations, warehouses and markets are expanded from curves. Shared
 * builds one instance on first use from the content folder, and All walks the properties by
 * reflection so that a container can bind each table by type.
 */
using System.Reflection;

using Tarnel.Game.Framework.Tables.Curves;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Game.Framework.Tables;

/// <summary>Every game-design table. A file that cannot be read as its table throws a <see cref="ContentException"/>.</summary>
public sealed class GameTables
{
    /// <summary>
    /// Nothing is read until Shared is first used. Lazy lets one thread build while others wait,
    /// and it also keeps an exception thrown by the build: after a failed load, each later use of
    /// Shared throws the same exception without reading the files again.
    /// </summary>
    private static readonly Lazy<GameTables> Shipped = new(() => new GameTables(ReadContentFile));

    /// <param name="readFile">Gives the text of a file named by its path in the content folder.</param>
    public GameTables(Func<string, string> readFile)
    {
        // One reader serves all the calls below, including those made in the local function
        // Expand, which captures it.
        var csv = new CsvTableReader(readFile);
        // The property's type decides which table class new creates, so the row type given to Read
        // must be the one that class takes. The file name is a plain string that the compiler
        // can't check against either.
        Achievements = new(csv.Read<AchievementEntity.Param>("achievements"));
        BarrierParams = new(csv.Read<BarrierParamsEntity.Param>("barrier-params"));
        BarrierQuests = new(csv.Read<BarrierQuestsEntity.Param>("barrier-quests"));
        Barriers = new(csv.Read<BarrierEntity.Param>("barriers"));
        Boosts = new(csv.Read<BoostsEntity.Param>("boosts"));
        BubbleSorting = new(csv.Read<BubbleSortingEntity.Param>("bubble-sorting"));
        CardLevels = new(csv.Read<CardLevelUpEntity.Param>("card-levels"));
        Chests = new(csv.Read<ChestEntity.Param>("chests"));
        ChestParams = new(csv.Read<SuperWorkerChestParamsEntity.Param>("chest-params"));
        CurrencyItems = new(csv.Read<CurrencyBundleEntity.Param>("currency-items"));
        DailyRewards = new(csv.Read<DailyRewardsEntity.Param>("daily-rewards"));
        EventObjectives = new(csv.Read<EventObjectivesEntity.Param>("event-objectives"));
        EventObjectiveRequirements = new(csv.Read<EventObjectivesWSRequirementsEntity.Param>("event-objective-requirements"));
        EventObjectiveRewards = new(csv.Read<EventObjectivesRewardsEntity.Param>("event-objective-rewards"));
        EventShopItems = new(csv.Read<EventShopInventoryEntity.Param>("event-shop-items"));
        EventShopRewards = new(csv.Read<EventShopRewardsEntity.Param>("event-shop-rewards"));
        Factories = new(csv.Read<FactoryEntity.Param>("factories"));
        Misc = new(csv.Read<MiscEntity.Param>("misc"));
        Packages = new(csv.Read<IapPackageEntity.Param>("packages"));
        PowerBoosts = new(csv.Read<PowerBoostEntity.Param>("power-boosts"));
        PrestigeParams = new(csv.Read<MiscPrestigeParamsEntity.Param>("prestige-params"));
        ResearchParams = new(csv.Read<RecipeUpgradeParamEntity.Param>("research-params"));
        SalesModifiers = new(csv.Read<SalesModifierEntity.Param>("sales-modifiers"));
        SalvagingFactors = new(csv.Read<TimeOfSalvagingFactorsEntity.Param>("salvaging-factors"));
        SkillLevels = new(csv.Read<SkillLevelsEntity.Param>("skill-levels"));
        SkillParams = new(csv.Read<SkillParamEntity.Param>("skill-params"));
        SkillPointCosts = new(csv.Read<SkillPointCostEntity.Param>("skill-point-costs"));
        Skills = new(csv.Read<SkillsEntity.Param>("skills"));
        StretchGoals = new(csv.Read<StretchGoalsPrestigeEntity.Param>("stretch-goals"));
        SuperWorkers = new(csv.Read<SuperWorkerEntity.Param>("super-workers"));
        Trophies = new(csv.Read<TrophiesEntity.Param>("trophies"));
        TrophyLevels = new(csv.Read<TrophyEntity.Param>("trophy-levels"));
        TrophyResearch = new(csv.Read<TrophiesResearchEntity.Param>("trophy-research"));

        // The three sizes share a row type, as do the worker orders after them, so swapping two
        // file names would still compile and load the wrong rows into a table.
        SmallChestContents = new(csv.Read<ChestContentRow>("small-chest-contents"));
        MediumChestContents = new(csv.Read<ChestContentRow>("medium-chest-contents"));
        LargeChestContents = new(csv.Read<ChestContentRow>("large-chest-contents"));
        SmallChestCommons = new(csv.Read<WorkerOrderRow>("small-chest-commons"));
        MediumChestCommons = new(csv.Read<WorkerOrderRow>("medium-chest-commons"));
        LargeChestCommons = new(csv.Read<WorkerOrderRow>("large-chest-commons"));
        SmallChestRares = new(csv.Read<WorkerOrderRow>("small-chest-rares"));
        MediumChestRares = new(csv.Read<WorkerOrderRow>("medium-chest-rares"));
        LargeChestRares = new(csv.Read<WorkerOrderRow>("large-chest-rares"));
        ChestEpics = new(csv.Read<WorkerOrderRow>("chest-epics"));

        // Both files end up in one table, so a resource id used in both counts as a duplicate and
        // throws. The same holds for recipe ids on the next line.
        Resources = new(csv.Read<ResourceEntity.Param>("resources", "event-resources"));
        Recipes = new(csv.Read<RecipeEntity.Param>("recipes", "event-recipes"));
        // This table is grouped rather than keyed, so a recipe id found in both files would not
        // throw: its inputs would be joined into one group.
        RecipeInputs = new(csv.Read<RecipeInputListEntity.Param>("recipe-inputs", "event-recipe-inputs"));
        // Must come after Recipes is assigned, because the expansion receives that table and the
        // property is still null before then.
        Research = ResearchCurve.Expand(csv.Read<ResearchCurve.Grade>("research-grades"), Recipes);

        // Slots are kept as two tables instead of being joined, since both are keyed by slot
        // number: slot 1 may appear in each file, but would throw as a duplicate in a single
        // table.
        Slots = new(new(csv.Read<SlotEntity.Param>("slots")), new(csv.Read<SlotEntity.Param>("event-slots")));
        Workstations = Expand("workstation-curve", WorkstationCurve.Expand);
        // The lambda makes a complete warehouse table from the one sheet it is given; the markets
        // below use the same BuildingCurve and differ only in file and table class.
        Warehouses = Expand("warehouse-curve", sheet => new WarehouseEntity(new BuildingCurve(sheet).Expand()));
        Markets = Expand("market-curve", sheet => new MarketEntity(new BuildingCurve(sheet).Expand()));

        // TTable is inferred from the expand delegate, which is how one helper fills pairs of
        // three different table types.
        TablePair<TTable> Expand<TTable>(string name, Func<CurveSheet, TTable> expand) =>
            CurveSheet.Expand(csv.Read<CurveSheet.Param>(name), expand);
    }

    /// <summary>The game's own tables. They never change, so one copy serves every run in the process.</summary>
    public static GameTables Shared => Shipped.Value;

    /// <summary>
    /// A public instance property added to this class is picked up by Properties, and so by All,
    /// without further work. It should therefore hold a table or a pair of tables; Shared stays out
    /// because it is static.
    /// </summary>
    public AchievementEntity Achievements { get; }
    public BarrierParamsEntity BarrierParams { get; }
    public BarrierQuestsEntity BarrierQuests { get; }
    public BarrierEntity Barriers { get; }
    public BoostsEntity Boosts { get; }
    public BubbleSortingEntity BubbleSorting { get; }
    public CardLevelUpEntity CardLevels { get; }
    public ChestEntity Chests { get; }
    public SuperWorkerChestParamsEntity ChestParams { get; }
    public CurrencyBundleEntity CurrencyItems { get; }
    public DailyRewardsEntity DailyRewards { get; }
    public EventObjectivesEntity EventObjectives { get; }
    public EventObjectivesWSRequirementsEntity EventObjectiveRequirements { get; }
    public EventObjectivesRewardsEntity EventObjectiveRewards { get; }
    public EventShopInventoryEntity EventShopItems { get; }
    public EventShopRewardsEntity EventShopRewards { get; }
    public FactoryEntity Factories { get; }
    public MiscEntity Misc { get; }
    public IapPackageEntity Packages { get; }
    public PowerBoostEntity PowerBoosts { get; }
    public MiscPrestigeParamsEntity PrestigeParams { get; }
    public RecipeUpgradeParamEntity ResearchParams { get; }
    public SalesModifierEntity SalesModifiers { get; }
    public TimeOfSalvagingFactorsEntity SalvagingFactors { get; }
    public SkillLevelsEntity SkillLevels { get; }
    public SkillParamEntity SkillParams { get; }
    public SkillPointCostEntity SkillPointCosts { get; }
    public SkillsEntity Skills { get; }
    public StretchGoalsPrestigeEntity StretchGoals { get; }
    public SuperWorkerEntity SuperWorkers { get; }
    public TrophiesEntity Trophies { get; }
    public TrophyEntity TrophyLevels { get; }
    public TrophiesResearchEntity TrophyResearch { get; }
    /// <summary>
    /// The chest tables have a class each, although their rows are alike, so that binding by type
    /// can tell them apart.
    /// </summary>
    public SeedSmallChestEntity SmallChestContents { get; }
    public SeedMediumChestEntity MediumChestContents { get; }
    public SeedLargeChestEntity LargeChestContents { get; }
    public SeedCommonWorkerSmallChestEntity SmallChestCommons { get; }
    public SeedOfCommonWorkerMediumChestEntity MediumChestCommons { get; }
    public SeedCommonWorkerEntity LargeChestCommons { get; }
    public SeedOfRareWorkerSmallChestEntity SmallChestRares { get; }
    public SeedOfRareWorkerMediumChestEntity MediumChestRares { get; }
    public SeedRareWorkerEntity LargeChestRares { get; }
    public SeedEpicWorkerEntity ChestEpics { get; }
    public ResourceEntity Resources { get; }
    public RecipeEntity Recipes { get; }
    public RecipeInputListEntity RecipeInputs { get; }
    public RecipeUpgradeEntity Research { get; }
    /// <summary>
    /// Each pair is a different closed type of TablePair, so the four pairs don't collide when
    /// bound by type.
    /// </summary>
    public TablePair<SlotEntity> Slots { get; }
    public TablePair<WorkstationEntity> Workstations { get; }
    public TablePair<WarehouseEntity> Warehouses { get; }
    public TablePair<MarketEntity> Markets { get; }

    /// <summary>Each table and each pair of tables, for the container to bind under its own type.</summary>
    public IEnumerable<object> All => Properties.Select(property => property.GetValue(this)!);

    /// <summary>The properties that hold the tables, each declared as the exact type of the table it holds.</summary>
    public static IEnumerable<PropertyInfo> Properties =>
        typeof(GameTables).GetProperties(BindingFlags.Public | BindingFlags.Instance).Where(property => property.Name != nameof(All));

    /// <summary>
    /// Serves as the file source of Shared and fits the constructor's readFile parameter. It reads
    /// from disk on each call, and File.ReadAllText throws if the file is missing.
    /// </summary>
    public static string ReadContentFile(string file) => File.ReadAllText(GameContent.PathOf(file));
}
