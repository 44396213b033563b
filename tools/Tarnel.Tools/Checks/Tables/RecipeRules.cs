/*
 * Checks that recipes form a chain a player can buy and run in order, factory by factory. Check
 * first compares the ids with FrozenIds, then walks each factory's recipes in that list's order,
 * testing neighbours for cost and category and passing each recipe to CheckRecipe and CheckInputs.
 * CheckRecipe relies on the recursive helpers TreeOf and StepsToExpand, which follow just those
 * inputs whose id is below the recipe's own. That bound ends the recursion even on bad data, and
 * CheckInputs reports the inputs that break it.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>Every recipe can be bought in its turn and supplied by the workstations above it.</summary>
internal sealed class RecipeRules(GameTables tables) : TableRules
{
    private const int MostInputs = 4;
    private const int MostSteps = 99;

    protected override void Check()
    {
        RequireIds(tables.Recipes, row => row.Id, FrozenIds.Factories.SelectMany(FrozenIds.RecipesOf), "recipe", FrozenRemedy);
        RequireAll(tables.RecipeInputs.Params, row => tables.Recipes.Contains(row.RecipeId), "RecipeId names no recipe");
        // Sorting puts equal ids side by side, where comparing neighbours finds them: 4, 7, 4
        // becomes 4, 4, 7 and the second 4 is blamed.
        RequireOrder(tables.RecipeInputs.Params.OrderBy(row => row.Id), (before, row) => row.Id != before.Id, "the Id is already used");
        foreach (var factory in FrozenIds.Factories)
        {
            // Recipes without a row are left out, since the id rule above has reported them and
            // indexing needs a row. The order of FrozenIds is kept, which the two order rules
            // depend on.
            var recipes = FrozenIds.RecipesOf(factory).Where(tables.Recipes.Contains).Select(id => tables.Recipes[id]).ToList();
            RequireOrder(
                recipes,
                (before, row) => row.RecipeCost > before.RecipeCost,
                "RecipeCost must rise with the id: a new recipe is its factory's dearest");
            // Equal neighbours are fine: categories 1, 1, 2 pass, while 1, 2, 1 blames the third
            // recipe.
            RequireOrder(
                recipes,
                (before, row) => row.RecipeCategory >= before.RecipeCategory,
                "categories must follow the id's order: a new recipe is in its factory's last category");
            foreach (var recipe in recipes)
            {
                CheckRecipe(recipe, factory);
                CheckInputs(recipe, factory);
            }

            // The filter has already picked out the categories without a recipe, so the rule
            // inside is reported unconditionally. No row can be blamed for an absence, hence the
            // header.
            foreach (var unused in FrozenIds.Categories[factory].Where(id => recipes.All(recipe => (int)recipe.RecipeCategory != id)))
            {
                Require(tables.Recipes.Header, false, $"category {unused} needs a recipe");
            }
        }
    }

    private void CheckRecipe(RecipeEntity.Param row, int factory)
    {
        var isFirst = row.Id == FrozenIds.RecipesOf(factory).First();
        // Counts distinct recipes. If 12 needs 10 and 11, and 11 needs 10, the set is 12, 10 and
        // 11, which makes 3: a shared product takes one workstation.
        var workstations = tables.TreeOf(row.Id).Count;
        Require(row, row.OutputResourceId == row.Id, "OutputResourceId must equal Id");
        Require(row, row.Factory == factory, $"the recipe belongs to factory {factory}");
        Require(row, row.OutputResourceAmount > 0, "OutputResourceAmount must be above 0");
        Require(row, row.RecipeCost is >= 0 and < LargestAmount, "RecipeCost must be from 0 to 1e246");
        // Comparing the two flags covers both directions: a locked first recipe fails, and so does
        // an unlocked later one.
        Require(row, row.RecipeStarsUnlocked == isFirst, "a factory's first recipe, and no other, must start unlocked");
        Require(row, FrozenIds.Categories[factory].Contains((int)row.RecipeCategory), "RecipeCategory must be a category of the factory");
        Require(row, row.RequiredWorkstationsToProduce >= workstations, $"RequiredWorkstationsToProduce must be at least {workstations}");
        Require(
            row,
            Math.Max(row.RequiredSlotUnlock, row.RequiredWorkstationsToProduce) <= FrozenIds.Slots,
            $"no player can reach a recipe that needs more than {FrozenIds.Slots} slots");
        // Unlike the workstation count, a shared product counts each time it is used. If 10 has
        // two imports it takes 1 + 2 = 3 steps; 11, from 10 and an import, takes 3 + 2 = 5; and
        // 12, from 10 and 11, takes 3 + 2 + 4 = 9.
        Require(row, tables.StepsToExpand(row.Id) <= MostSteps, $"the recipe's tree must expand in {MostSteps} steps");
    }

    private void CheckInputs(RecipeEntity.Param recipe, int factory)
    {
        // The list is empty for a recipe without inputs, which the count rule reports while the
        // loop below does nothing.
        var inputs = tables.InputsOf(recipe.Id);
        Require(recipe, inputs.Count is >= 1 and <= MostInputs, $"a recipe needs 1 to {MostInputs} inputs");
        RequireOrder(inputs.OrderBy(row => row.ResourceId), (before, row) => row.ResourceId != before.ResourceId, "the input is repeated");
        foreach (var row in inputs)
        {
            Require(row, row.Amount >= 0.01, "Amount must be at least 0.01");
            Require(row, FrozenIds.ResourcesOf(factory).Contains(row.ResourceId), $"the input must be a resource of factory {factory}");
            // A category's id is also the id of the resource it imports, so finding the input
            // among the factory's categories marks it as an import; anything else is treated as a
            // product.
            if (FrozenIds.Categories[factory].Contains(row.ResourceId))
            {
                Require(row, row.ResourceId <= recipe.RecipeCategory, "an import must be of the recipe's own or an earlier category");
            }
            else
            {
                Require(row, factory != (int)Factory.GeneralFactory, "factory 1 cannot reimport, so it must use imports alone");
                // This is the same bound that SuppliersOf applies, so an input that fails here is
                // also absent from the tree and step counts.
                Require(row, row.ResourceId < recipe.Id, "goods only travel down, so a product's id must be below its consumer's");
            }
        }
    }
}
