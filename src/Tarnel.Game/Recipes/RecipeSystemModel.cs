using Tarnel.Game.Framework;
using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes;

/// <summary>The recipe data as the open factory sees it.</summary>
public sealed class RecipeSystemModel(IRecipeData data, Factory currentFactory) : AbstractModel
{
    public IReadOnlyList<IRecipeObject> AllRecipes => data.AllRecipes;

    public List<IRecipeObject> AllRecipesInCurrentFactory => data.AllRecipesInFactory(currentFactory);

    public List<IRecipeObject> AllRecipesInFactory(Factory factory) => data.AllRecipesInFactory(factory);

    public IRecipeObject GetRecipe(Resource outputResource) => data.GetRecipe(outputResource);

    public Dictionary<Resource, double> GetInputsForRecipe(Resource outputResource) => data.GetInputsForRecipe(outputResource);

    public bool RecipeStartsUnlocked(Resource outputResource) => data.RecipeStartsUnlocked(outputResource);

    public bool RecipeCategoryStartsUnlocked(Resource categoryResource) => data.RecipeCategoryStartsUnlocked(categoryResource);

    public bool IsRecipeCategory(Resource resource) => data.IsRecipeCategory(resource);
}
