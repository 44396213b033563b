namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The tuning values of super workers and chests.</summary>
public sealed class SuperWorkerChestParamsEntity(IReadOnlyList<SuperWorkerChestParamsEntity.Param> rows)
    : NamedValueTable<SuperWorkerChestParamsEntity.Param, int>(rows, row => row.Key, row => row.Value)
{
    public sealed record Param(string Key, int Value) : TableRow;
}
