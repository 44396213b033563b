namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The recipes of all factories, the event factory's last. A recipe's id is that of its output.</summary>
public sealed class RecipeEntity(IReadOnlyList<RecipeEntity.Param> rows) : KeyedTable<int, RecipeEntity.Param>(rows, row => row.Id)
{
    public sealed record Param(
        int Id,
        int OutputResourceId,
        double OutputResourceAmount,
        double RecipeCost,
        double RecipeCategory,
        int RequiredWorkstationsToProduce,
        int Factory,
        int RequiredSlotUnlock,
        bool RecipeStarsUnlocked) : TableRow;
}
