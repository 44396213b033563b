using Tarnel.Game.Production.Factories;
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Recipes;

/// <summary>One row of the recipe table, joined with its inputs.</summary>
public sealed record RecipeObject(
    IReadOnlyDictionary<Resource, double> Input,
    Resource Output,
    double OutputAmount,
    double RecipeCost,
    Resource RecipeCategory,
    int MinWorkstationsToProduce,
    int RequiredSlotUnlocked,
    Factory Factory) : IRecipeObject;
