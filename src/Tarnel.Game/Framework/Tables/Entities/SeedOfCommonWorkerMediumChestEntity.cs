namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The order in which medium chests deal common workers.</summary>
public sealed class SeedOfCommonWorkerMediumChestEntity(IReadOnlyList<WorkerOrderRow> rows)
    : KeyedTable<int, WorkerOrderRow>(rows, row => row.Id);
