/*
 * Appends factories 6 and 7, both not yet owned. CreateEmptyFactory builds a whole factory record
 * from smaller helpers for the buildings, market, slots and prestige. Migrate then stocks factory
 * 6 with imports and recipes, while factory 7 keeps its empty recipe lists.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Adds the furniture factory and an empty seventh factory.</summary>
public sealed class MigratorV70() : Migrator(70)
{
    private const int FurnitureFactory = 6;
    private const int FactorySeven = 7;
    private const int Steel = 2;
    private const int Trophies = 10;
    /// <summary>
    /// Serves both as the worker of an unassigned workstation and as the boost type of a factory
    /// without a boost.
    /// </summary>
    private const int None = -1;
    private static readonly int[] Imports = [151, 156, 161, 166, 171, 176];

    /// <summary>
    /// The numbers 151 to 180 are divided between the two arrays: each import is followed by the
    /// four recipes after it, such as 151 and then 152 to 155.
    /// </summary>
    private static readonly int[] Recipes =
        [152, 153, 154, 155, 157, 158, 159, 160, 162, 163, 164, 165, 167, 168, 169, 170, 172, 173, 174, 175, 177, 178, 179, 180];

    private static readonly int[] BarrierIds = [1, 2, 3, 4, 5];

    public override void Migrate(JObject payload)
    {
        // Range takes a start and a count, so factory 6 gets quest ids 101 to 220, and factory 7
        // below gets 121 to 260.
        payload.AddFactory(CreateEmptyFactory(FurnitureFactory, Enumerable.Range(101, 120)));
        // Stocking works on the entry found in the payload, so the factory has to be added first.
        var factory = payload.FirstFactoryNumbered(FurnitureFactory, nameof(FurnitureFactory));
        Stock(factory, Imports, Recipes, ResearchableRecipe);

        payload.AddFactory(CreateEmptyFactory(FactorySeven, Enumerable.Range(121, 140)));
    }

    /// <summary>
    /// Repeats fields that other migrators add to existing factories, such as the boost of
    /// MigratorV60 and the research reduction of MigratorV42, because those ran before this factory
    /// was there. The last prestige is stamped with the current local time.
    /// </summary>
    private static JObject CreateEmptyFactory(int number, IEnumerable<int> questIds) => new()
    {
        ["Factory"] = number,
        ["AllRecipeCategoriesSavegameData"] = List("AllRecipeCategories", []),
        ["AllRecipesSavegameData"] = List("AllRecipes", []),
        ["WarehouseSavegameData"] = CreateBuilding(),
        ["SlotsSavegameData"] = CreateSlots(),
        ["MarketSavegameData"] = CreateMarket(),
        ["CashSavegameData"] = Currency(0),
        ["FactorySessionSavegameData"] = FactorySession(),
        ["OwnershipSavegameData"] = Ownership(false),
        ["FactoryIdleCashSavegameData"] = IdleCash(0),
        ["FactorySalesModifierListSavegameData"] = FactorySalesModifiers(),
        ["AllTimedSkillsSavegameData"] = List("AllTimedSkills", []),
        ["IdleCashCalculationSavegameData"] = new JObject { ["FactoryProductionPerMinute"] = 0 },
        ["BalancingChangeFactory2Migrator12SavegameData"] = new JObject { ["BalancingChangeFixApplied"] = true },
        ["NetworthSavegameData"] = Currency(0),
        ["PrestigeSavegameData"] = CreatePrestige(),
        ["SkillTreeVisitedAtLeastOnceSavegameData"] = Ownership(false),
        ["StarterPackageFactoryUnlockedDisplayedSavegameData"] = Ownership(false),
        ["AllTrophiesSavegameData"] = List("AllTrophies", Enumerable.Range(1, Trophies).Select(Trophy)),
        ["StarterPackageOwnershipSavegameData"] = Ownership(false),
        ["InstantCashOfferLastBoughtTimedSavegameData"] = Timed(),
        ["HasBoughtTrophyOfferData"] = Ownership(false),
        ["LastShownTrophyOfferTierData"] = Level(0),
        ["StarterPackageDisplayedLastTimeSavegameData"] = Timed(),
        ["TotalSkillPointsBoughtWithCashSavegameData"] = Currency(0),
        ["IdleProductionOutputSavegameData"] = ProductionOutput(),
        ["TrophyOfferExpirationTime"] = Timed(),
        ["TrophyOfferStartTimeInTicks"] = Timed(),
        ["LastPrestigeTimeStamp"] = Timed(LocalNow.Ticks),
        ["ResearchTimeReduceSavegameData"] = TimeReduction(),
        ["AllQuestsSavegameData"] = List("AllQuestSavegames", questIds.Select(Quest)),
        ["AllBarriersSavegameData"] = List("AllBarriers", BarrierIds.Select(LockedBarrier)),
        ["HasBoughtBarrierTrophyOfferSavegameData"] = Ownership(false),
        ["ActiveBoostSavegameData"] = new JObject { ["BoostType"] = None, ["TimedSavegameData"] = Timed() },
    };

    /// <summary>
    /// Common base of warehouse and market. The highest level reached starts equal to the current
    /// level, and there is no manager yet.
    /// </summary>
    private static JObject CreateBuilding() => new()
    {
        ["LevelSavegameData"] = Level(1),
        ["MaxReachedLevelSavegameData"] = Level(1),
        ["ManagerOwnershipSavegameData"] = Ownership(false),
    };

    private static JObject CreateMarket()
    {
        var market = CreateBuilding();
        // The market starts with 10 in cash, whereas the factory's own cash starts at 0.
        market["CashSavegameData"] = Currency(10);
        return market;
    }

    private static JObject CreateSlots()
    {
        var workstation = FirstWorkstation(Steel);
        // This output record and the worker id below are what MigratorV43 and MigratorV51 give to
        // existing workstations, added here to the result of FirstWorkstation.
        workstation["ProductionOutputSavegameData"] = ProductionOutput();
        workstation["SuperWorkerId"] = None;
        // MigratorV57 keeps one record for each workstation, so the single workstation here comes
        // with a single record, for slot 1.
        return new JObject
        {
            ["LevelSavegameData"] = Level(1),
            ["WorkstationsSavegameData"] = new JArray(workstation),
            ["WorkstationsRecordSavegameData"] = new JArray(WorkstationRecord(1)),
        };
    }

    /// <summary>
    /// Prestige starts at level 1 but not owned, with its current, best and last currencies all at
    /// 0.
    /// </summary>
    private static JObject CreatePrestige() => new()
    {
        ["LevelSavegameData"] = Level(1),
        ["PrestigeCurrencySavegameData"] = Currency(0),
        ["BestPrestigeCurrencySavegameData"] = Currency(0),
        ["LastPrestigeCurrencySavegameData"] = Currency(0),
        ["ShouldShowBannerSavegameData"] = Ownership(false),
        ["BestPrestigeNetworthSavegameData"] = Currency(0),
        ["PrestigeOwnershipSavegameData"] = Ownership(false),
        ["SalvageCountSavegameData"] = Count(),
    };
}
