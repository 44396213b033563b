namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The inputs of all recipes, the event factory's last.</summary>
public sealed class RecipeInputListEntity(IReadOnlyList<RecipeInputListEntity.Param> rows)
    : GroupedTable<RecipeInputListEntity.Param>(rows, row => row.RecipeId)
{
    public sealed record Param(int Id, int RecipeId, int ResourceId, double Amount, int Factory) : TableRow;
}
