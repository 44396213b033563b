using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes;

/// <summary>Points a list of recipes at one entry.</summary>
public sealed class FocusRecipeController(FocusRecipeModel model) : AbstractController
{
    public void FocusResource(Resource resource) => model.SetFocusedResource(resource);
}
