namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="AllRecipesSavegame"/>.</summary>
public sealed class AllRecipesSavegameData
{
    public List<RecipeSavegameData> AllRecipes { get; init; } = [];
}
