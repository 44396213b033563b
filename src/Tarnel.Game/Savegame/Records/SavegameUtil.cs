using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records;

/// <summary>Searches that span all regular factories.</summary>
public static class SavegameUtil
{
    /// <summary>Whether the recipe for a resource is bought, in the first factory that can make it.</summary>
    public static OwnershipSavegame GetResourceOwnershipSavegame(Resource resource, AllFactoriesSavegame allFactoriesSavegame) =>
        allFactoriesSavegame.AllFactories
            .Select(factory => factory.AllRecipesSavegame.AllRecipes.LastOrDefault(recipe => recipe.Output.Value == resource))
            .FirstOrDefault(recipe => recipe is not null)?.OwnershipSavegame
        ?? throw new ArgumentException($"Ownership savegame not found for resource {resource} is null.");
}
