/*
 * Exposes the first level parameter as a production factor and tells from the skill's type which
 * grades it counts for.
 */
using Tarnel.Game.Recipes.Upgrades;

namespace Tarnel.Game.Skills.Models;

/// <summary>Raises the bonus of one research grade, or of all.</summary>
public sealed class RecipeSkillModel(SkillDefinition skill) : AbstractSkillModel(skill)
{
    public IReadOnlyReactiveProperty<double> ProductionBoost => Param1;

    /// <summary>
    /// A SilverRecipe skill affects Silver alone. A type without an arm of its own falls through to
    /// the last one and affects every grade but Base.
    /// </summary>
    public bool Affects(RecipeUpgradeLevel grade) => Type switch
    {
        SkillType.BronzeRecipe => grade == RecipeUpgradeLevel.Bronze,
        SkillType.SilverRecipe => grade == RecipeUpgradeLevel.Silver,
        SkillType.GoldRecipe => grade == RecipeUpgradeLevel.Gold,
        SkillType.JadeRecipe => grade == RecipeUpgradeLevel.Jade,
        SkillType.RubyRecipe => grade == RecipeUpgradeLevel.Ruby,
        _ => grade != RecipeUpgradeLevel.Base,
    };
}
