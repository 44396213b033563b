/*
 * Crosses each recipe with each grade, factory by factory, into one upgrade table. Costs scale
 * with the recipe's own cost, and waits depend on the kind of factory and the recipe's place in
 * it.
 */
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Game.Framework.Tables.Curves;

/// <summary>Expands the research grades into a row for every grade of every recipe.</summary>
internal static class ResearchCurve
{
    public static RecipeUpgradeEntity Expand(IReadOnlyList<Grade> grades, RecipeEntity recipes)
    {
        var rows = new List<RecipeUpgradeEntity.Param>();
        foreach (var factory in recipes.Params.GroupBy(recipe => recipe.Factory))
        {
            var isEvent = ((Factory)factory.Key).IsEventFactory();
            // Index counts from zero, so the lowest id in a factory has no earlier recipes.
            foreach (var (earlierRecipes, recipe) in factory.OrderBy(recipe => recipe.Id).Index())
            {
                foreach (var grade in grades)
                {
                    var cost = Math.Round(recipe.RecipeCost * grade.CostFactor);
                    // At 60 seconds plus 30 per recipe, a factory's third recipe takes 60 + 2 × 30
                    // = 120; event factories use one fixed wait.
                    var seconds = isEvent ? grade.EventSeconds : grade.Seconds + (earlierRecipes * grade.SecondsPerRecipe);
                    // Ids run on across factories, so inserting a recipe or grade renumbers the
                    // rows after it.
                    var id = rows.Count + 1;
                    rows.Add(new(id, recipe.Id, grade.Level, cost, grade.ProductionMultiplier, seconds) { Source = grade.Source });
                }
            }
        }

        return new RecipeUpgradeEntity(rows);
    }

    public sealed record Grade(
        int Level,
        float ProductionMultiplier,
        double CostFactor,
        double Seconds,
        double SecondsPerRecipe,
        double EventSeconds) : TableRow;
}
