/*
 * Looks up research values by Name, matched exactly and with case; a repeated name throws at
 * construction.
 */
namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>How videos shorten research.</summary>
public sealed class RecipeUpgradeParamEntity(IReadOnlyList<RecipeUpgradeParamEntity.Param> rows)
    : NamedValueTable<RecipeUpgradeParamEntity.Param, double>(rows, row => row.Name, row => row.Value)
{
    public sealed record Param(string Name, double Value) : TableRow;
}
