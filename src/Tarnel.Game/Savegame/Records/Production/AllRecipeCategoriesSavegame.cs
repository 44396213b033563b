/*
 * Builds a reactive collection through Saved.List, with one RecipeCategorySavegame around each
 * stored category record.
 */
namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The import categories of a factory.</summary>
public sealed class AllRecipeCategoriesSavegame(AllRecipeCategoriesSavegameData data)
{
    public ReactiveCollection<RecipeCategorySavegame> AllRecipeCategories { get; } =
        Saved.List(data.AllRecipeCategories, entry => new RecipeCategorySavegame(entry));
}
