/*
 * Maps each BarrierParamName to one number through NamedValueTable, so a parameter is found by its
 * name.
 */
namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>How videos shorten a barrier's wait.</summary>
public sealed class BarrierParamsEntity(IReadOnlyList<BarrierParamsEntity.Param> rows)
    : NamedValueTable<BarrierParamsEntity.Param, double>(rows, row => row.BarrierParamName, row => row.Value)
{
    public sealed record Param(string BarrierParamName, double Value) : TableRow;
}
