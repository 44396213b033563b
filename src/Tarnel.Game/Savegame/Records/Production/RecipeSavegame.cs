/*
 * Joins a recipe's output resource, written back by its callback, to research and ownership parts
 * that wrap the nested records of the same entry.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>One recipe, named by its output.</summary>
public sealed class RecipeSavegame(RecipeSavegameData data)
{
    public ReactiveProperty<Resource> Output { get; } = new(data.Output, value => data.Output = value);
    public RecipeUpgradeSavegame RecipeUpgradeSavegame { get; } = new(data.RecipeUpgradeSavegameData);
    public OwnershipSavegame OwnershipSavegame { get; } = new(data.OwnershipSavegameData);
}
