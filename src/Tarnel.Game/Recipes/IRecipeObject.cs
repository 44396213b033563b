using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes;

/// <summary>What one run of a recipe turns into what. A recipe is named by its output.</summary>
public interface IRecipeObject
{
    IReadOnlyDictionary<Resource, double> Input { get; }

    Resource Output { get; }

    double OutputAmount { get; }

    double RecipeCost { get; }

    /// <summary>The raw material that the warehouse must import before the recipe can be bought.</summary>
    Resource RecipeCategory { get; }

    int MinWorkstationsToProduce { get; }

    int RequiredSlotUnlocked { get; }

    Factory Factory { get; }
}
