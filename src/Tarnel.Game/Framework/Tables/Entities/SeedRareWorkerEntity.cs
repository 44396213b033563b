namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The order in which large chests deal rare workers.</summary>
public sealed class SeedRareWorkerEntity(IReadOnlyList<WorkerOrderRow> rows)
    : KeyedTable<int, WorkerOrderRow>(rows, row => row.Id);
