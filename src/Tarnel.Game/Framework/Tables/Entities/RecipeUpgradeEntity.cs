namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The price, wait and value factor of each research grade of each recipe.</summary>
public sealed class RecipeUpgradeEntity(IReadOnlyList<RecipeUpgradeEntity.Param> rows)
    : TieredTable<RecipeUpgradeEntity.Param>(rows, row => row.RecipeId, row => row.RecipeUpgradeLevel)
{
    public sealed record Param(
        int Id,
        int RecipeId,
        int RecipeUpgradeLevel,
        double RecipeCost,
        float ProductionMultiplier,
        double RecipeResearchTime) : TableRow;
}
