namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The order in which large chests deal common workers.</summary>
public sealed class SeedCommonWorkerEntity(IReadOnlyList<WorkerOrderRow> rows)
    : KeyedTable<int, WorkerOrderRow>(rows, row => row.Id);
