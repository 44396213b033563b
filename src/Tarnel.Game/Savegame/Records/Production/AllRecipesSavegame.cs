/*
 * Wraps each stored recipe record in a RecipeSavegame and offers them as a reactive collection.
 */
namespace Tarnel.Game.Savegame.Records.Production;

/// <summary>The recipes of a factory.</summary>
public sealed class AllRecipesSavegame(AllRecipesSavegameData data)
{
    public ReactiveCollection<RecipeSavegame> AllRecipes { get; } = Saved.List(data.AllRecipes, entry => new RecipeSavegame(entry));
}
