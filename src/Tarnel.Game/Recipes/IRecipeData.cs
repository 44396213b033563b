using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes;

/// <summary>The recipes of all factories.</summary>
public interface IRecipeData
{
    IRecipeObject GetRecipe(Resource outputResource);

    /// <summary>The runs of every recipe, its own included, that one run of a product needs. Raw materials are left out.</summary>
    Dictionary<Resource, double> GetInputsForRecipe(Resource outputResource);

    bool RecipeCategoryStartsUnlocked(Resource categoryResource);
}
