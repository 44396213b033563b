namespace Tarnel.Game.Framework.Tables.Entities;

/// <summary>The order in which medium chests deal rare workers.</summary>
public sealed class SeedOfRareWorkerMediumChestEntity(IReadOnlyList<WorkerOrderRow> rows)
    : KeyedTable<int, WorkerOrderRow>(rows, row => row.Id);
