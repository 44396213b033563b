namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The order in which chests deal epic workers.</summary>
public sealed class SeedEpicWorkerEntity(IReadOnlyList<WorkerOrderRow> rows)
    : KeyedTable<int, WorkerOrderRow>(rows, row => row.Id);
