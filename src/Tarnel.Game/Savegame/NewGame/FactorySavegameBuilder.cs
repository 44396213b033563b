/*
 * Builds factory records both for a new game and for factories added later. CreateAllFactories
 * runs CreateFactory for each regular factory, and SavegameBuilder calls the same method for event
 * factories. The private helpers turn the injected tables into categories, recipes and quests.
 * Only values that differ from a record's defaults are set: braces right after an equals sign fill
 * the object that the record already made, while new() puts another in its place.
 */
using Tarnel.Game.Economy.Boosts;
using Tarnel.Game.Economy.SalesModifiers;
using Tarnel.Game.Framework.Time;
using Tarnel.Game.Guidance.Quests;
using Tarnel.Game.Prestige.Trophies;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Recipes;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Savegame.Records;
using Tarnel.Game.Savegame.Records.Guidance;
using Tarnel.Game.Savegame.Records.Prestige;
using Tarnel.Game.Savegame.Records.Production;
using Tarnel.Game.Savegame.Records.Skills;
using Tarnel.Game.Skills;
using Tarnel.Game.SuperWorkers;

namespace Tarnel.Game.Savegame.NewGame;

/// <summary>Makes the records of factories and workstations as they start out, from what the tables say there is.</summary>
public sealed class FactorySavegameBuilder(
    ITimeService timeService,
    IFactoryData factories,
    RecipeImporter recipes,
    IBarrierQuestsData barrierQuests)
{
    /// <summary>
    /// Goes into the cash of every factory made here, including locked ones and event factories.
    /// </summary>
    public const int StartingCash = 10;

    /// <summary>
    /// Needs no table, so it is static. CreateFactory pairs the record for slot 1 with the
    /// workstation in slot 1.
    /// </summary>
    public static WorkstationRecordSavegameData CreateWorkstationRecord(int slot) => new()
    {
        Slot = slot,
        MaxReachedLevelSavegameData = { Level = 1 },
    };

    /// <summary>
    /// Event factories are left out, as they are added later through
    /// AllFactoriesSavegame.AddEventFactory. A new regular member of the enum joins new games by
    /// itself, but an existing save gets it only if something adds it, as MigratorV8 does with
    /// factory 4.
    /// </summary>
    public AllFactoriesSavegameData CreateAllFactories() => new()
    {
        AllFactories =
        [
            .. Enum.GetValues<Factory>()
                .Where(factory => !factory.IsEventFactory())
                .Select(factory => CreateFactory(factory, factories.StartsUnlocked(factory))),
        ],
        OpenFactorySavegameData = { LastOpenFactory = Factory.GeneralFactory },
    };

    /// <summary>
    /// The caller decides on startsUnlocked: regular factories take it from the tables, event
    /// factories from whoever creates them. The balancing fix is marked as applied, so a factory
    /// made now doesn't count as one that still needs it. Session start and end are both the
    /// present moment, which leaves a session of practically no length. Barriers and quests come
    /// from the same list of barrier ids, so they match each other.
    /// </summary>
    public FactorySavegameData CreateFactory(Factory factory, bool startsUnlocked) => new()
    {
        Factory = factory,
        AllRecipeCategoriesSavegameData = CreateCategories(factory),
        AllRecipesSavegameData = new() { AllRecipes = recipes.AllRecipesInFactory(factory).ConvertAll(CreateRecipe) },
        WarehouseSavegameData = { LevelSavegameData = { Level = 1 }, MaxReachedLevelSavegameData = { Level = 1 } },
        SlotsSavegameData =
        {
            LevelSavegameData = { Level = 1 },
            WorkstationsSavegameData = { CreateWorkstation(factory, 1) },
            WorkstationsRecordSavegameData = { CreateWorkstationRecord(1) },
        },
        MarketSavegameData = { LevelSavegameData = { Level = 1 }, MaxReachedLevelSavegameData = { Level = 1 } },
        CashSavegameData = { Amount = StartingCash },
        FactorySessionSavegameData =
        {
            SessionStartTimestampTicks = timeService.ClientUtcNow.Ticks,
            SessionEndTimestampTicks = timeService.ClientUtcNow.Ticks,
        },
        OwnershipSavegameData = { IsPurchased = startsUnlocked },
        FactorySalesModifierListSavegameData = { TemporarySalesModifiers = { new() { SalesModifierName = SalesModifierName.AdCampaign } } },
        AllTimedSkillsSavegameData = new()
        {
            AllTimedSkills = SkillsUtil.GetTimedSkillIdsFor(factory).ConvertAll(id => new TimedSkillSavegameData { SkillId = id }),
        },
        BalancingChangeFactory2Migrator12SavegameData = { BalancingChangeFixApplied = true },
        PrestigeSavegameData = { LevelSavegameData = { Level = 1 } },
        AllTrophiesSavegameData = new() { AllTrophies = [.. Enum.GetValues<Trophy>().Select(CreateTrophy)] },
        AllQuestsSavegameData = CreateQuests(factory),
        AllBarriersSavegameData = new()
        {
            AllBarriers = barrierQuests.GetBarrierIdsForFactory(factory).ConvertAll(id => new BarrierSavegameData { BarrierId = id }),
        },
        ActiveBoostSavegameData = { BoostType = ConsumableBoostType.None },
    };

    /// <summary>
    /// The factory must have a default recipe, since its output becomes the active one. The slot
    /// number is taken as given, with no check that it is free.
    /// </summary>
    public WorkstationSavegameData CreateWorkstation(Factory factory, int slot) => new()
    {
        Slot = slot,
        LevelSavegameData = { Level = 1 },
        ActiveRecipeSavegameData = { RecipeOutputResource = recipes.GetDefaultRecipeForFactory(factory).Output },
        ChooseOutputStorageSavegameData = { UseSellOutput = true },
        SuperWorkerId = SuperWorker.None,
    };

    private static TrophySavegameData CreateTrophy(Trophy trophy) => new() { Trophy = trophy, LevelSavegameData = { Level = 1 } };

    /// <summary>
    /// Categories have no table of their own here but are collected from the factory's recipes.
    /// Distinct keeps one record for each: recipes in categories A, A and B give two records, not
    /// three.
    /// </summary>
    private AllRecipeCategoriesSavegameData CreateCategories(Factory factory) => new()
    {
        AllRecipeCategories =
            [.. recipes.AllRecipesInFactory(factory).Select(recipe => recipe.RecipeCategory).Distinct().Select(CreateCategory)],
    };

    private RecipeCategorySavegameData CreateCategory(Resource category) => new()
    {
        CategoryResource = category,
        IsPurchased = recipes.RecipeCategoryStartsUnlocked(category),
    };

    private RecipeSavegameData CreateRecipe(IRecipeObject recipe) => new()
    {
        Output = recipe.Output,
        RecipeUpgradeSavegameData = { RecipeUpgradeLevel = RecipeUpgradeLevel.Base },
        OwnershipSavegameData = { IsPurchased = recipes.RecipeStartsUnlocked(recipe.Output) },
    };

    /// <summary>
    /// Flattens the quests of each barrier into one list for the factory. A quest listed under two
    /// barriers would be stored twice, because nothing here removes duplicates.
    /// </summary>
    private AllQuestsSavegameData CreateQuests(Factory factory) => new()
    {
        AllQuestSavegames =
        [
            .. barrierQuests.GetBarrierIdsForFactory(factory)
                .SelectMany(barrier => barrierQuests.GetQuestIdsForBarrier(barrier, factory))
                .Select(id => new QuestSavegameData { QuestId = id }),
        ],
    };
}
