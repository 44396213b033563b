/*
 * Plain recipe entry: the output is its only direct value, while the research and ownership
 * records are created with it.
 */
using Tarnel.Game.Production.Resources;
using Tarnel.Game.Savegame.Records.Common;

namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="RecipeSavegame"/>.</summary>
public sealed class RecipeSavegameData
{
    public Resource Output { get; set; }
    public RecipeUpgradeSavegameData RecipeUpgradeSavegameData { get; init; } = new();
    public OwnershipSavegameData OwnershipSavegameData { get; init; } = new();
}
