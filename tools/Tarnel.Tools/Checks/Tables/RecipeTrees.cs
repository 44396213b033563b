using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>Walks from a recipe to the recipes of the products that it needs.</summary>
internal static class RecipeTrees
{
    public static IReadOnlyList<RecipeInputListEntity.Param> InputsOf(this GameTables tables, int recipe) =>
        tables.RecipeInputs.Contains(recipe) ? tables.RecipeInputs[recipe] : [];

    /// <summary>The recipes of the inputs. A later one is a breach of its own, and could lead round in a circle.</summary>
    public static IEnumerable<int> SuppliersOf(this GameTables tables, int recipe) =>
        tables.InputsOf(recipe).Select(input => input.ResourceId).Where(id => id < recipe && tables.Recipes.Contains(id));

    /// <summary>The recipe and all that it depends on: each takes a workstation.</summary>
    public static HashSet<int> TreeOf(this GameTables tables, int recipe) =>
        [recipe, .. tables.SuppliersOf(recipe).SelectMany(tables.TreeOf)];

    /// <summary>The most steps that the game can take to expand the recipe.</summary>
    public static int StepsToExpand(this GameTables tables, int recipe) =>
        1 + tables.InputsOf(recipe).Count + tables.SuppliersOf(recipe).Sum(supplier => tables.StepsToExpand(supplier) - 1);

    /// <summary>The slots needed to own the recipe. Recipes are bought in order, so those before it count too.</summary>
    public static int SlotsToBuy(this GameTables tables, RecipeEntity.Param recipe) =>
        tables.Recipes.Params
            .Where(other => other.Factory == recipe.Factory && other.Id <= recipe.Id)
            .Max(other => Math.Max(other.RequiredSlotUnlock, other.RequiredWorkstationsToProduce));
}
