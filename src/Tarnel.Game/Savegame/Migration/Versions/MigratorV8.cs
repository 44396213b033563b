/*
 * Rewrites the JSON payload in place, in three steps: factories numbered 3 get a fixed set of
 * imports and recipes, an empty factory 4 is appended, and purchase records are taken out of the
 * permanent sales modifiers and the factories. The ids are literals, so later changes to the
 * game's tables don't alter what an old save receives.
 */
using Newtonsoft.Json.Linq;

namespace Tarnel.Game.Savegame.Migration.Versions;

/// <summary>Fills the toy factory, adds an empty fourth factory and drops the old purchase records.</summary>
public sealed class MigratorV8() : Migrator(8)
{
    private const int ToyFactory = 3;
    private const int Steel = 2;
    private static readonly int[] Imports = [49, 54, 59, 64, 69];
    private static readonly int[] Recipes = [50, 51, 52, 53, 55, 56, 57, 58, 60, 61, 62, 63, 65, 66, 67, 68, 70, 71, 72];
    private static readonly int[] Skills = [1, 2];

    public override void Migrate(JObject payload)
    {
        foreach (var factory in payload.FactoriesNumbered(ToyFactory))
        {
            Stock(factory, Imports, Recipes, Recipe);
        }

        payload.AddFactory(CreateEmptyFactory());

        // Remove ignores an owner without the key, so the factory just added, which has no
        // purchase record, passes through unchanged.
        var modifiers = payload.ObjectsAmong("GlobalSalesModifierListSavegameData", "PermanentSalesModifiers");
        foreach (var owner in modifiers.Concat(payload.ObjectsAmong("AllFactoriesSavegameData", "AllFactories")))
        {
            owner.Remove("PurchaseSavegameData");
        }
    }

    /// <summary>
    /// Not owned, with warehouse, slots and market at level 1 and one workstation set to steel. The
    /// cash of 10 lies in the market, while the factory's own is 0. The skills must stay under
    /// AllSkills, the key that MigratorV9 renames.
    /// </summary>
    private static JObject CreateEmptyFactory() => new()
    {
        ["Factory"] = 4,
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
        ["FactorySessionSavegameData"] = FactorySession(),
        ["OwnershipSavegameData"] = Ownership(false),
        ["FactoryIdleCashSavegameData"] = IdleCash(0),
        ["FactorySalesModifierListSavegameData"] = FactorySalesModifiers(),
        ["SkillTreeSavegameData"] = List("AllSkills", Skills.Select(FactorySkill)),
    };
}
