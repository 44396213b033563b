/*
 * Checks that the recipes, resources and starting equipment still allow what the tutorials ask of
 * the player. Check first tests the opening recipe of each factory, then the particular products
 * that tutorials name, by category and slots or by their supply chain. A rule about a recipe that
 * is not in the table is passed over without a report.
 */
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Tools.Checks.Tables;

/// <summary>What the tutorials take for granted. A player is stuck for good if one of them cannot be finished.</summary>
internal sealed class TutorialRules(GameTables tables) : TableRules
{
    protected override void Check()
    {
        foreach (var factory in FrozenIds.Factories)
        {
            CheckFirstRecipe(factory);
        }

        CheckRecipe(Resource.Can, Resource.IronOre, mostSlots: 2);
        CheckRecipe(Resource.Drill, Resource.IronOre, mostSlots: 5);
        CheckRecipe(Resource.Toaster, Resource.IronOre, mostSlots: 5);
        CheckRecipe(Resource.CoffeeMachine, Resource.Copper, mostSlots: 6);
        CheckRecipe(Resource.Rollerblade, Resource.Pipe, mostSlots: 1);
        CheckFirstChain(Resource.Bicycle, Resource.SteeringWheel);
        CheckFirstChain(Resource.EF_Resource_03, Resource.EF_Resource_02);
    }

    private void CheckFirstRecipe(int factory)
    {
        // First throws on an empty list, so each factory needs at least one recipe. The same id
        // finds both the recipe and the resource it makes.
        var id = FrozenIds.RecipesOf(factory).First();
        if (tables.Recipes.Find(id) is not { } recipe || tables.Resources.Find(id) is not { } product)
        {
            return;
        }

        var load = tables.Warehouses.For((Factory)factory)[1].TransporterCapacity;
        var batch = tables.Workstations.For((Factory)factory)[1, 1].OutputBatchSize;
        Require(recipe, (int)recipe.RecipeCategory == FrozenIds.Categories[factory][0], "the first recipe must be of the first category");
        // The amounts of all inputs are added up: inputs of 30 and 20 need a capacity of at least
        // 50.
        Require(recipe, tables.InputsOf(id).Sum(input => input.Amount) <= load, "the first warehouse load must cover a whole run");
        // The limit is exclusive. A batch of 2, an output of 1 and a sell value of 0.5 earn
        // exactly 1, which is reported. The product is named as the culprit, since its row holds
        // the sell value.
        Require(product, batch * recipe.OutputResourceAmount * product.SellValue > 1, "the first cycle must earn more than 1 cash");
    }

    private void CheckRecipe(Resource output, Resource category, int mostSlots)
    {
        if (tables.Recipes.Find((int)output) is { } recipe)
        {
            // A category is identified by the number of a resource, hence the comparison as
            // integers.
            Require(recipe, (int)recipe.RecipeCategory == (int)category, $"a tutorial expects {output} in the category {category}");
            Require(recipe, tables.SlotsToBuy(recipe) <= mostSlots, $"a tutorial expects {output} to need at most {mostSlots} slots");
        }
    }

    private void CheckFirstChain(Resource output, Resource intermediate)
    {
        if (tables.Recipes.Find((int)output) is { } recipe)
        {
            // SequenceEqual demands the intermediate as the sole supplier: a second one fails the
            // rule even if the intermediate is among them.
            Require(
                recipe,
                tables.SuppliersOf(recipe.Id).SequenceEqual([(int)intermediate]) && recipe.RequiredWorkstationsToProduce == 2,
                $"the reimport tutorial expects {output} to be made of {intermediate} on 2 workstations");
        }
    }
}
