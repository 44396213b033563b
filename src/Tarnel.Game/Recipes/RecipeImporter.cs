/*
 * Joins the recipe rows with their input rows once, in the constructor, and answers later
 * questions from what that produced. Questions about whole recipes go through AllRecipes, sorted
 * by output, while costs, slots, workstation counts and start flags are read straight from the
 * kept rows. GetInputsForRecipe walks the recipe tree from a product down to its categories, which
 * are the resources where the walk stops. Nothing is rebuilt after construction, so the row table
 * must be complete when it is passed in.
 */
using Tarnel.Game.Framework.Helpers;
using Tarnel.Game.Framework.Tables;
using Tarnel.Game.Framework.Tables.Entities;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Shop.Prices;

namespace Tarnel.Game.Recipes;

/// <summary>Builds every recipe of the regular and the event tables once, and answers all questions about them.</summary>
public sealed class RecipeImporter : AbstractImporter, IRecipeData, ICostData
{
    /// <summary>
    /// The most entries that GetInputsForRecipe may work through. It stops recipes that feed each
    /// other from looping forever, but a tree that needs a hundredth step is refused as well.
    /// </summary>
    private const int MaxTreeSteps = 99;

    private readonly RecipeEntity _rows;
    private readonly HashSet<Resource> _categories;

    public RecipeImporter(RecipeEntity recipes, RecipeInputListEntity inputs)
    {
        recipes.ThrowIfNull("recipeEntities");
        inputs.ThrowIfNull("recipeInputListEntities");

        // The recipe rows are keyed by their table; an input row's id must be its own too, across both tables.
        if (inputs.Params.CountBy(input => input.Id).FirstOrDefault(ids => ids.Value > 1) is { Value: > 1 } repeated)
        {
            throw new ArgumentException($"The recipe input id {repeated.Key} is used twice", nameof(inputs));
        }

        // Must be set before the recipes are built, because CreateRecipe calls GetRequiredSlots,
        // which reads this field.
        _rows = recipes;
        // A row without input rows gets an empty input list. The order by output is what makes the
        // first recipe the lowest one in GetDefaultRecipeForFactory.
        AllRecipes =
        [
            .. recipes.Params.Select(row => CreateRecipe(row, inputs.Contains(row.Id) ? inputs[row.Id] : []))
            .OrderBy(recipe => recipe.Output),
        ];
        _categories = [.. AllRecipes.Select(recipe => recipe.RecipeCategory)];
    }

    public IReadOnlyList<IRecipeObject> AllRecipes { get; }

    public List<IRecipeObject> AllRecipesInFactory(Factory factory)
    {
        // All event factories share the recipes that the table lists under FoodEventFactory, so an
        // event factory is swapped for that one before the filter.
        var owner = factory.IsEventFactory() ? Factory.FoodEventFactory : factory;
        return [.. AllRecipes.Where(recipe => recipe.Factory == owner)];
    }

    public IRecipeObject GetRecipe(Resource outputResource) =>
        FindRecipe(outputResource) ?? throw new InvalidOperationException($"No recipe makes {outputResource}");

    /// <summary>As <see cref="GetRecipe"/>, but a resource that no recipe makes is logged and gives null.</summary>
    public IRecipeObject? GetRecipeForOutputResource(Resource resource)
    {
        try
        {
            // Only the exception for a missing recipe is turned into a log entry and null; other
            // kinds of exception still reach the caller.
            return GetRecipe(resource);
        }
        catch (InvalidOperationException error)
        {
            Log.Error($"resource: {resource}  {error.Message}");
            return null;
        }
    }

    /// <summary>The first recipe of the factory that is owned from the start, or else the lowest recipe of all factories.</summary>
    public IRecipeObject GetDefaultRecipeForFactory(Factory factory) =>
        AllRecipesInFactory(factory).Find(recipe => RecipeStartsUnlocked(recipe.Output))
        ?? AllRecipes.FirstOrDefault()
        ?? throw new InvalidOperationException("There are no recipes");

    public bool IsRecipeCategory(Resource resource) => _categories.Contains(resource);

    public int GetRequiredSlots(int resource) => _rows[resource].RequiredSlotUnlock;

    public double GetCost(int identifier) => _rows[identifier].RecipeCost;

    public int GetRequiredWorkstationsToProduce(Resource resource) => _rows[(int)resource].RequiredWorkstationsToProduce;

    public bool RecipeStartsUnlocked(Resource outputResource) => _rows[(int)outputResource].RecipeStarsUnlocked;

    /// <summary>
    /// Decided by this fixed list and not by the tables, so another category that is to start
    /// unlocked has to be added here.
    /// </summary>
    public bool RecipeCategoryStartsUnlocked(Resource categoryResource) => categoryResource is Resource.IronOre or Resource.Pipe
        or Resource.Paper or Resource.SteelFactory4 or Resource.Claves or Resource.FabricFactory6 or Resource.EF_Resource_01;

    /// <summary>
    /// Gives runs, not amounts: how often each recipe must run for one run of the output, which is
    /// itself included with 1. Categories get no entry. If a product makes 2 per run from 3 parts,
    /// and the part's recipe makes 6 per run, the result is 1 for the product and 3 / 6 = 0.5 for
    /// the part.
    /// </summary>
    public Dictionary<Resource, double> GetInputsForRecipe(Resource outputResource)
    {
        var runsByOutput = new Dictionary<Resource, double>();
        if (IsRecipeCategory(outputResource))
        {
            return runsByOutput;
        }

        // Starting with the amount of exactly one run makes the first division below come out as
        // 1.
        var pending = new Dictionary<Resource, double> { [outputResource] = GetRecipe(outputResource).OutputAmount };
        for (var step = 1; pending.Count > 0; step++)
        {
            if (step > MaxTreeSteps)
            {
                throw new InvalidOperationException("Infinite loop in GetInputsForRecipe");
            }

            // Which entry comes first does not matter to the result, since both the amounts and
            // the runs are summed.
            var (resource, amount) = pending.First();
            pending.Remove(resource);
            if (IsRecipeCategory(resource))
            {
                continue;
            }

            var recipe = GetRecipe(resource);
            var runs = amount / recipe.OutputAmount;
            // Added and not assigned, because a resource can become pending again through another
            // branch after it was handled.
            runsByOutput[resource] = runsByOutput.GetValueOrDefault(resource) + runs;
            foreach (var (input, amountPerRun) in recipe.Input)
            {
                // Demands for the same input that are still waiting are merged here, which saves
                // steps against the limit.
                pending[input] = pending.GetValueOrDefault(input) + (runs * amountPerRun);
            }
        }

        return runsByOutput;
    }

    private IRecipeObject? FindRecipe(Resource output) => AllRecipes.FirstOrDefault(recipe => recipe.Output == output);

    /// <summary>
    /// Two input rows of one recipe that name the same resource make ToDictionary throw, so each
    /// resource may appear only once per recipe.
    /// </summary>
    private RecipeObject CreateRecipe(RecipeEntity.Param row, IEnumerable<RecipeInputListEntity.Param> inputs) => new(
        inputs.ToDictionary(input => (Resource)input.ResourceId, input => input.Amount),
        (Resource)row.OutputResourceId,
        row.OutputResourceAmount,
        row.RecipeCost,
        (Resource)(int)row.RecipeCategory,
        row.RequiredWorkstationsToProduce,
        GetRequiredSlots(row.OutputResourceId),
        (Factory)row.Factory);
}
