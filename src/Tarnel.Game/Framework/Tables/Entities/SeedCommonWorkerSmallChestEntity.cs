namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The order in which small chests deal common workers.</summary>
public sealed class SeedCommonWorkerSmallChestEntity(IReadOnlyList<WorkerOrderRow> rows)
    : KeyedTable<int, WorkerOrderRow>(rows, row => row.Id);
