namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The stored form of <see cref="AllRecipeCategoriesSavegame"/>.</summary>
public sealed class AllRecipeCategoriesSavegameData
{
    public List<RecipeCategorySavegameData> AllRecipeCategories { get; init; } = [];
}
