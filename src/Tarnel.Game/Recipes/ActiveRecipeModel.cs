/*
 * Derives the running recipe from the output resource kept in the savegame. SetRecipe writes only
 * that saved value; ActiveRecipe follows it through its subscription, and the getters read
 * whatever recipe is current.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Production;

namespace Tarnel.Game.Recipes;

/// <summary>The recipe that one workstation runs.</summary>
public sealed class ActiveRecipeModel : AbstractModel
{
    private readonly ActiveRecipeSavegame _savegame;

    public ActiveRecipeModel(IRecipeData data, ActiveRecipeSavegame savegame)
    {
        _savegame = savegame;
        ActiveRecipe = savegame.RecipeOutputResource.Select(data.GetRecipe).ToReadOnlyReactiveProperty<IRecipeObject>().AddTo(Disposer);
    }

    public IReadOnlyReactiveProperty<IRecipeObject> ActiveRecipe { get; }

    /// <summary>
    /// Makes a new list on each call, so changing it leaves the recipe alone.
    /// </summary>
    public List<Resource> GetInputResources() => [.. ActiveRecipe.Value.Input.Keys];

    /// <summary>
    /// The type must be among the current recipe's inputs.
    /// </summary>
    public double GetInputAmount(Resource type) => ActiveRecipe.Value.Input[type];

    public Resource GetOutputResource() => ActiveRecipe.Value.Output;

    public void SetRecipe(Resource outputType) => _savegame.RecipeOutputResource.Value = outputType;
}
