/*
 * Extends the save in four steps: it stocks the factories numbered 4 with imports and recipes,
 * appends a fifth factory that is not owned, adds two unowned reward records and multiplies the
 * super cash by ten. Migrate runs the steps, and CreateEmptyFactory builds the complete record for
 * factory 5. The super cash step works on the current balance, so running it twice would multiply
 * twice.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Fills the sport factory, adds an empty fifth factory and the like-us reward, and makes super cash ten times as much.</summary>
public sealed class MigratorV14() : Migrator(14)
{
    private const int SportFactory = 4;
    private const int Steel = 2;
    /// <summary>
    /// Imports and recipes share one run of ids: together the two arrays cover 73 to 96, each id
    /// once.
    /// </summary>
    private static readonly int[] Imports = [73, 78, 83, 88, 93];
    private static readonly int[] Recipes = [74, 75, 76, 77, 79, 80, 81, 82, 84, 85, 86, 87, 89, 90, 91, 92, 94, 95, 96];
    private static readonly int[] Skills = [1, 2, 3, 4];

    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.FactoriesNumbered(SportFactory))
        {
            Stock(factory, Imports, Recipes, Recipe);
        }

        payload.AddFactory(CreateEmptyFactory());
        payload.RegularRewards()["LikeUsOnFacebookRewardSavegameData"] = Ownership(false);
        payload.RegularRewards()["LikeUsOnFacebookPanelOpenedSavegameData"] = Ownership(false);
        // A balance of 5 becomes 50.
        payload.Object("SuperCashSavegameData").ChangeAmount(amount => amount * 10);
    }

    /// <summary>
    /// Has to carry the records that earlier migrators added, such as the idle cash calculation of
    /// MigratorV12, because those reached only the factories that existed by then. The balancing
    /// fix counts as applied here, whereas MigratorV12 set it to false for factory 2.
    /// </summary>
    private static JObject CreateEmptyFactory() => new()
    {
        ["Factory"] = 5,
        ["AllRecipeCategoriesSavegameData"] = List("AllRecipeCategories", []),
        ["AllRecipesSavegameData"] = List("AllRecipes", []),
        ["WarehouseSavegameData"] = new JObject { ["LevelSavegameData"] = Level(1), ["ManagerOwnershipSavegameData"] = Ownership(false) },
        ["SlotsSavegameData"] = new JObject
        {
            ["LevelSavegameData"] = Level(1),
            ["WorkstationsSavegameData"] = new JArray(FirstWorkstation(Steel)),
        },
        ["MarketSavegameData"] = new JObject
        {
            ["LevelSavegameData"] = Level(1),
            ["ManagerOwnershipSavegameData"] = Ownership(false),
            ["CashSavegameData"] = Currency(10),
        },
        ["CashSavegameData"] = Currency(0),
        ["SkillPointSavegameData"] = Currency(0),
        ["TotalSkillPointsBoughtWithCashSavegameData"] = Currency(0),
        ["FactorySessionSavegameData"] = FactorySession(),
        ["OwnershipSavegameData"] = Ownership(false),
        ["FactoryIdleCashSavegameData"] = IdleCash(0),
        ["FactorySalesModifierListSavegameData"] = FactorySalesModifiers(),
        ["SkillTreeSavegameData"] = List("AllSkills", Skills.Select(FactorySkill)),
        ["TierSavegameData"] = new JObject { ["LevelSavegameData"] = Level(1) },
        ["IdleCashCalculationSavegameData"] = new JObject { ["FactoryProductionPerMinute"] = 0 },
        ["BalancingChangeFactory2Migrator12SavegameData"] = new JObject { ["BalancingChangeFixApplied"] = true },
    };
}
