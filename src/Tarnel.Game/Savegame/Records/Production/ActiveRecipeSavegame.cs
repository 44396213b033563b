/*
 * Seeds a live property with the stored output resource, which stands for the recipe, and writes
 * changes back.
 */
using Tarnel.Game.Production.Resources;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>What a workstation is making.</summary>
public sealed class ActiveRecipeSavegame(ActiveRecipeSavegameData data)
{
    public ReactiveProperty<Resource> RecipeOutputResource { get; } =
        new(data.RecipeOutputResource, value => data.RecipeOutputResource = value);
}
