/*
 * Lists in code the items that CurrencyItemImporter does not make, built once with the importer.
 * ItemProcessorFactory joins both lists and picks items by model class, so an item added here is
 * registered only if a Register call covers its class. The type comes from the model's
 * constructor, and the id is not checked against the ranges of ItemIdUtils.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Recipes.Upgrades;
using Tarnel.Game.Skills;

namespace Tarnel.Game.Shop.Items;

/// <summary>The items that need no table: permanent boosters, research grades and event skills.</summary>
public sealed class SpecialItemImporter : AbstractImporter
{
    public IReadOnlyList<AbstractItemModel> Items { get; } =
    [
        new PermanentSalesModifierItemModel(ItemId.PermanentIdleCashBoost),
        new PermanentSalesModifierItemModel(ItemId.PermanentSalesBoost),
        new RecipeUpgradeItemModel(ItemId.FE_RecipeUpgrades_Bronze, RecipeUpgradeLevel.Bronze),
        new RecipeUpgradeItemModel(ItemId.FE_RecipeUpgrades_Silver, RecipeUpgradeLevel.Silver),
        new RecipeUpgradeItemModel(ItemId.FE_RecipeUpgrades_Gold, RecipeUpgradeLevel.Gold),
        EventSkill(ItemId.FE_RedBell, FactorySpecificSkill.WorkFaster),
        EventSkill(ItemId.FE_YellowBell, FactorySpecificSkill.RaisePrices),
        EventSkill(ItemId.FE_Assistant, FactorySpecificSkill.RecipeLayoutAssistant),
    ];

    // All event factories share one set of skills.
    private static SkillItemModel EventSkill(ItemId id, FactorySpecificSkill skill) =>
        new(id, SkillsUtil.GetSkillId(Factory.FoodEventFactory, skill));
}
