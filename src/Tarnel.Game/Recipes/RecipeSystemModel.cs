using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes;

/// <summary>What each product is made from.</summary>
public sealed class RecipeSystemModel(IRecipeData data) : AbstractModel
{
    public Dictionary<Resource, double> GetInputsForRecipe(Resource outputResource) => data.GetInputsForRecipe(outputResource);
}
